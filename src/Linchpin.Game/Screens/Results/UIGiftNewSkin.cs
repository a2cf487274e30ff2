namespace Linchpin.Game.Screens.Results;

/// <summary>Offers the skin that the player's progress has earned.</summary>
public class UIGiftNewSkin : UIBase;
