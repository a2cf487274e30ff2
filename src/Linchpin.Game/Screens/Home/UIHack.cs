namespace Linchpin.Game.Screens.Home;

/// <summary>The developer panel.</summary>
public class UIHack : UIBase
{
    public virtual void Init() => Open();
}
