/*
 * Adds timed follow-ups to enemy clips: the dragon's death leads into a looped lying clip after
 * 1.8 seconds, and the devil's transformation leads into idle after 2.4.
 */
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Enemies.Specials;

/// <summary>Follows every death with a loop of the dragon lying there.</summary>
public sealed class FireDragonAnimation : EnemyAnimationBase
{
    [ClipName] public string deadLying = "lying";

    public void PlayDragonDeadLying() => After(1.8f, () => PlayAnimation(deadLying, true));

    /// <summary>
    /// Overriding this one method gives every death clip played through it the same ending.
    /// </summary>
    protected override void PlayDeath(string name)
    {
        base.PlayDeath(name);
        PlayDragonDeadLying();
    }
}

public sealed class RedEvilAnimation : RestartingAnimation
{
    [ClipName] public string strTransformSuper = "transform";

    public void PlayTransformSuper()
    {
        SetAnimation(strTransformSuper, false, 1.2f);
        After(2.4f, PlayIdle);
    }
}

public sealed class SandManAnimation : RestartingAnimation;

public sealed class VenomAnimation : RestartingAnimation;
