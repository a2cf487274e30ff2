using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>A prop that the level turns on. The hero takes it by touching it.</summary>
public class ItemSpecialBase : FlyingItem
{
    public Prefab? effectDestroy;
    /// <summary>A dog that bites it dies.</summary>
    public bool isDamageDog;

    public ItemSpecialBase() => moveTargetSpeed = 5;

    protected override Prefab? Farewell => effectDestroy;

    public override void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead)
            return;
        if (deadType == DeadType.Fire)
        {
            Damage.ReportDeath(Object, deadType, instigator);
            DeadFire();
        }
        else if (deadType == DeadType.Player)
        {
            DestroyThis();
        }
        else if (deadType == DeadType.Dog && isDamageDog)
        {
            Log.Info("DEAD DOG");
            DeadDog(instigator);
        }
    }

    public virtual void DeadFire() => isDead = true;

    public void DeadDog(SceneObject dog) => dog.Hurt(DeadType.Dog, Object);
}

/// <summary>The one special item that fire only spoils.</summary>
public sealed class WaterBucket : ItemSpecialBase;
