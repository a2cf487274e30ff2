using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies;

/// <summary>What a level can set on the hero: an enemy or a charging animal.</summary>
public interface ICharger : IMortal
{
    /// <summary>Goes that way at that speed, after the delay; for how long, or how long it stops, is its own.</summary>
    void Attack(float speed, ATTACKDIRECTION direction, float stop, float delay);
}
