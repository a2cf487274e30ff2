namespace Linchpin.Game.Enemies;

/// <summary>For enemies whose every blow or shot starts the attack clip from its first frame.</summary>
public abstract class RestartingAnimation : EnemyAnimationBase
{
    public override void PlayAttack()
    {
        if (strAttack != "")
            ResetAnimation(strAttack, false);
    }
}
