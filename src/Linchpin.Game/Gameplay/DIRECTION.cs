namespace Linchpin.Game.Gameplay;

/// <summary>The way the hero runs or a shot flies.</summary>
public enum DIRECTION { Left, Right, Up, Down }
