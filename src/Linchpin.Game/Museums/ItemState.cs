namespace Linchpin.Game.Museums;

/// <summary>How far a floor or a slot has come. Everything above <see cref="Building"/> counts as built.</summary>
public enum ItemState { Lock, Building, Unlocked, Upgrading }
