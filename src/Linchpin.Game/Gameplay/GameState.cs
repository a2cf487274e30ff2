namespace Linchpin.Game.Gameplay;

/// <summary>How far the level has got. Pins answer only in <see cref="Play"/>.</summary>
public enum GameState { Setup, Play, Pause, Lose, Win }
