using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level whose pin calls a whole band out at once: each of them that lives attacks, in the order named, and the
/// level is won when all are dead.
/// </summary>
public abstract class RollCallLevel(int pin, ATTACKDIRECTION direction, float speed) : LevelBase
{
    bool isKeyDone;

    /// <summary>The band, in the order they are called. Those that the scene left unset are skipped.</summary>
    protected abstract IEnumerable<ICharger?> Band { get; }

    public override void PullOut()
    {
        if (JustOut(pin, ref isKeyDone))
            CallOut();
    }

    protected void CallOut()
    {
        foreach (var enemy in Band.OfType<ICharger>().Where(enemy => !enemy.IsDead))
            enemy.Attack(speed, direction, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && Band.All(enemy => enemy is null || enemy.IsDead);
}
