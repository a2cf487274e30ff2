using Linchpin.Engine.Objects;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Components;
using Linchpin.Game.Core.Flow;

namespace Linchpin.Game.Screens.Home;

/// <summary>The home screen's start button.</summary>
public class UIHomeBottom : UIBase
{
    public SceneObject? rectTextStart;

    public virtual void _TapToStartClick()
    {
        PlaySoundClick();
        HomeManagers.Instance?.TapToStart();
    }

    /// <summary>Lifts the button on the tall screen shapes.</summary>
    public void OnSpecialTextStart()
    {
        if (FixResolutionCanvas.current?.screenType is ScreenType.Doc9x18 or ScreenType.Doc9x19)
            rectTextStart?.LocalPosition = new Vector2(0, 239);
    }
}
