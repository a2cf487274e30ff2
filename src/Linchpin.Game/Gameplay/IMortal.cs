namespace Linchpin.Game.Gameplay;

/// <summary>Somebody who can die, or something that can be spent.</summary>
public interface IMortal
{
    bool IsDead { get; }
}
