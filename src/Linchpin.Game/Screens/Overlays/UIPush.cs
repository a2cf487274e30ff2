namespace Linchpin.Game.Screens.Overlays;

/// <summary>Offers another game.</summary>
public class UIPush : UIBase;
