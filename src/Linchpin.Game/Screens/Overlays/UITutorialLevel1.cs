namespace Linchpin.Game.Screens.Overlays;

/// <summary>Shows where to tap in the first level.</summary>
public class UITutorialLevel1 : UIBase
{
    public void Init() => Open();
}
