using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>Sprays for a while and is gone. The level's script removes the fire itself.</summary>
public class FireExtinguisher : Component
{
    public FireExtinguisherAnimation? myAnimation;
    public float timeAttack = 2;
    public AudioClip? attackClip;
    public bool isAttack;

    /// <summary>Sprays for that many seconds, or for <see cref="timeAttack"/> when given 0.</summary>
    public virtual void Attack(float timeAttack)
    {
        if (isAttack)
            return;
        isAttack = true;
        if (timeAttack > 0)
            this.timeAttack = timeAttack;
        myAnimation?.PlayAttack();
        attackClip.Play();
        Run(IEAttack());
    }

    Routine IEAttack()
    {
        yield return Wait.Seconds(timeAttack);
        myAnimation?.PlayIdle();
        yield return Wait.Seconds(1);
        isAttack = false;
        Object.SetActive(false);
    }
}
