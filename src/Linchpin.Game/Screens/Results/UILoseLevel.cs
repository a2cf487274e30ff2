namespace Linchpin.Game.Screens.Results;

/// <summary>The screen that closes a lost level.</summary>
public class UILoseLevel : UIBase
{
    public void Init() => Open();
}
