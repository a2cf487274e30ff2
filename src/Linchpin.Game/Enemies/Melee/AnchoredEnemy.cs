using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Enemies.Melee;

/// <summary>An enemy that <see cref="Init"/> holds in place against gravity, and whose corpse falls.</summary>
public abstract class AnchoredEnemy : MeleeEnemy
{
    public override void Init()
    {
        base.Init();
        Rig2D?.type = BodyType.Kinematic;
    }

    public override void SetDead()
    {
        base.SetDead();
        Rig2D?.type = BodyType.Dynamic;
    }
}
