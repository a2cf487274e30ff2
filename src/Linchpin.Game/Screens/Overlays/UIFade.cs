namespace Linchpin.Game.Screens.Overlays;

/// <summary>Covers the picture between scenes.</summary>
public class UIFade : UIBase
{
    public void FadeOff(float _duration) => After(_duration, Close);
}
