using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>Bait for an animal, or a meal for the hero.</summary>
public abstract class FoodItem : Component, CanTakeDamage, IMortal
{
    public string playerTag = Player.Tag;
    /// <summary>The level is lost if an animal eats it.</summary>
    public bool isCheckLose;
    /// <summary>The win is judged when the hero eats it.</summary>
    public bool isCheckWin;
    public bool isPlayerEat;
    /// <summary>Shown while the hero can eat it.</summary>
    public SceneObject? objEffectItem;
    public Prefab? objEffectDestroy;
    public bool isDead, isOnCollider;

    public bool IsDead => isDead;

    protected abstract bool IsEatenBy(DeadType bite);

    protected override void OnEnable() => objEffectItem?.SetActive(isPlayerEat);

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead || !IsEatenBy(deadType))
            return;
        Damage.ReportDeath(Object, deadType, instigator);
        if (isCheckLose)
            Damage.CostHero(Object);
        BeEaten();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isPlayerEat || isDead || other.Object.Tag != playerTag)
            return;
        isOnCollider = true;
        BeEaten();
        OnColliderPlayer(other);
    }

    public virtual void OnColliderPlayer(Collider collider)
    {
        if (isCheckWin && GameController.IsHeroAlive)
            GameController.CheckWin?.Invoke();
    }

    void BeEaten()
    {
        isDead = true;
        objEffectDestroy?.Spawn(Position);
        Object.Destroy();
    }
}

/// <summary>Food for dogs and tigers.</summary>
public sealed class MeatDogItem : FoodItem
{
    protected override bool IsEatenBy(DeadType bite) => bite is DeadType.Dog or DeadType.Tiger;
}

/// <summary>Food for the great ape.</summary>
public sealed class BananaItem : FoodItem
{
    protected override bool IsEatenBy(DeadType bite) => bite == DeadType.Kingkong;
}
