namespace Linchpin.Game.Screens.Home;

/// <summary>The foot of the home screen.</summary>
public class UIHomeBottom : UIBase
{
    public SceneObject? rectTextStart;

    /// <summary>Lifts the tap-to-start text on tall screens.</summary>
    public void OnSpecialTextStart()
    {
        if (FixResolutionCanvas.current?.screenType is ScreenType.Doc9x18 or ScreenType.Doc9x19)
            rectTextStart?.LocalPosition = new Vector2(0, 239);
    }
}
