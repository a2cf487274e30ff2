/*
 * Settles who gets the money. Damage.StrikePrize filters each hit first; then the hero's claim,
 * fire, or an enemy or bomb leads to its own ending, and the last two cost the hero. Each ending
 * switches the object off instead of destroying it, so its flags can still be read afterwards.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>The prize money. The hero must get to it before fire, bombs or his rivals do.</summary>
public sealed class MoneyPig : Component, CanTakeDamage, IMortal
{
    public Prefab? effectFireDead, effectReceive;
    public EventList? playerEvent;
    public bool isDead, isPlayerRecieve;

    public bool IsDead => isDead;
    public bool IsPlayerReceive => isPlayerRecieve;

    public void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        Log.Info("====================> Take damage");
        if (!Damage.StrikePrize(Object, ref isDead, deadType, instigator, PlayerDead))
            return;
        if (deadType == DeadType.Fire)
            FireDead();
        else if (deadType is DeadType.Enemy or DeadType.Bomb)
            EnemyDead();
    }

    void PlayerDead()
    {
        // Set before playerEvent, so that its handlers already find IsPlayerReceive true.
        isPlayerRecieve = true;
        effectReceive?.Spawn(Position);
        playerEvent?.Invoke();
        Object.SetActive(false);
    }

    void FireDead()
    {
        Log.Info("====================> Fire dead");
        effectFireDead?.Spawn(Position);
        Damage.CostHero(Object);
        Object.SetActive(false);
    }

    void EnemyDead()
    {
        Log.Info("Enemy stole money");
        // Passes GirlDead, the kind that neither power immunity in PlayerHealth covers, while
        // FireDead names no kind.
        Damage.CostHero(Object, DeadType.GirlDead);
        Object.SetActive(false);
    }
}
