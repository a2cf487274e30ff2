namespace Linchpin.Game.Screens.Home;

/// <summary>The home screen's left column.</summary>
public class UIHomeLeft : UIBase
{
    /// <summary>Shows the maker's other games in turn.</summary>
    public Image? iconMoreGame;
}
