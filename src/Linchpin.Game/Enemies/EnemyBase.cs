namespace Linchpin.Game.Enemies;

/// <summary>The base of every enemy.</summary>
public class EnemyBase : Component, CanTakeDamage, IMortal
{
    public bool isAttack, isDead;

    public bool IsDead => isDead;

    public virtual void StopAttack() => isAttack = false;

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead)
            return;
        isDead = true;
        Damage.ReportDeath(Object, deadType, instigator);
        GameController.CheckWin?.Invoke();
    }
}

public class SandMan : EnemyBase;
public class RedEvil : EnemyBase;
public class FireDragon : EnemyBase;
public class AssasinGun : EnemyBase;
