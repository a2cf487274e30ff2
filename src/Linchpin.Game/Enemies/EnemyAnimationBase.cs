/*
 * Maps enemy events to skeleton clips through name fields that can be set per enemy. The Play
 * methods end in PlayAnimation, which ignores an empty name, so a missing clip leaves the current
 * one running. Idle and walk loop, while the attack and the deaths play once. Deaths pass through
 * PlayDeath, so one override there changes how they all play.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Enemies;

/// <summary>The clips that every enemy has. An empty name leaves that step unanimated.</summary>
public class EnemyAnimationBase : SetupAnimation
{
    [ClipName] public string strIdle = "idle", strWalk = "walk", strAttack = "attack";
    [ClipName] public string strDeadNormal = "die", strDeadFire = "die-fire", strDeadShockWave = "die-shock";
    [ClipName] public string strDeadStone = "die-stone", strDeadPlayer = "die-hit";
    [ClipName] public string strToxicSmoke = "die-toxic", strDeadTrap = "die-trap";
    [SlotName] public string strSlotSpecial = "";

    public virtual void PlayIdle() => PlayAnimation(strIdle, true);
    public virtual void PlayWalk() => PlayAnimation(strWalk, true);
    public virtual void PlayDeadNormal() => PlayDeath(strDeadNormal);
    public virtual void PlayDeadFire() => PlayDeath(strDeadFire);
    public virtual void PlayDeadShockWave() => PlayDeath(strDeadShockWave);
    public virtual void PlayDeadStone() => PlayDeath(strDeadStone);
    public virtual void PlayDeadPlayer() => PlayDeath(strDeadPlayer);
    public virtual void PlayDeadToxicSmoke() => PlayDeath(strToxicSmoke);
    public virtual void PlayDeadTrap() => PlayDeath(strDeadTrap);
    public virtual void PlayAttack() => PlayAnimation(strAttack, false);
    /// <summary>
    /// The clip name is fixed here instead of in a field, and the caller decides whether it loops.
    /// </summary>
    public virtual void PlayUsingHand(bool isLoop) => PlayAnimation("vay_tay", isLoop);

    public void PlayAnimation(string name, bool isLoop)
    {
        if (name != "")
            SetAnimation(name, isLoop);
    }

    public void SetAttachmentSlotSpecial()
    {
        // With no slot named there is nothing to change, so the call is skipped.
        if (strSlotSpecial != "")
            SetAttachment(strSlotSpecial, null);
    }

    protected virtual void PlayDeath(string name) => PlayAnimation(name, false);
}
