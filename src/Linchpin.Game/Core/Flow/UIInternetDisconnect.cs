namespace Linchpin.Game.Core.Flow;

/// <summary>Says that a level needs a network connection.</summary>
public sealed class UIInternetDisconnect : NoticePopup;
