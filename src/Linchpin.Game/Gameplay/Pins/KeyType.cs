namespace Linchpin.Game.Gameplay.Pins;

/// <summary>How a pin answers: it slides out, toggles between two places, or only looks like a pin.</summary>
public enum KeyType { Normal, Move, NotPin }
