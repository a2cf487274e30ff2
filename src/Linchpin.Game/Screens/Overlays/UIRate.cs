namespace Linchpin.Game.Screens.Overlays;

/// <summary>Asks for a rating.</summary>
public class UIRate : UIBase;
