namespace Linchpin.Game.Enemies;

/// <summary>The way an enemy or an animal is sent.</summary>
public enum ATTACKDIRECTION { Up, Down, Left, Right }
