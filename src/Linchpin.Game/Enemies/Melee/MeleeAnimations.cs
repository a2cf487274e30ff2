/*
 * Gives the kinds of melee enemy their own animation types, which enemies such as Enemy2 and
 * Enemy4 cast myAnimBase to. The clips and their playing are inherited.
 */
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Enemies.Melee;

public sealed class Enemy1Animation : EnemyAnimationBase;

/// <summary>Adds the clip of one staged scene.</summary>
public sealed class Enemy2Animation : EnemyAnimationBase
{
    [ClipName] public string strStoryLevel13 = "";

    /// <summary>
    /// Does nothing until a clip is named, as PlayAnimation skips the empty default.
    /// </summary>
    public void PlayStoryLevel13() => PlayAnimation(strStoryLevel13, false);
}

public sealed class Enemy3Animation : EnemyAnimationBase;
public sealed class Enemy4Animation : EnemyAnimationBase;
public sealed class Enemy5Animation : EnemyAnimationBase;
public sealed class Enemy6Animation : EnemyAnimationBase;
public sealed class Enemy7Animation : EnemyAnimationBase;
public sealed class Enemy8Animation : EnemyAnimationBase;
public sealed class Enemy9Animation : EnemyAnimationBase;
public sealed class Enemy11Animation : EnemyAnimationBase;
public sealed class DinosaurAnimation : EnemyAnimationBase;
public sealed class ScorpionAnimation : EnemyAnimationBase;
public sealed class BearIceAnimation : EnemyAnimationBase;
/// <summary>
/// This and the next type restart the attack clip on every PlayAttack, so quick repeated blows each
/// show from the start.
/// </summary>
public sealed class Enemy12Animation : RestartingAnimation;
public sealed class Enemy13Animation : RestartingAnimation;
