using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level of enemies chained to pins: the first link's pin sets its enemy off; each further link's enemy goes too if
/// its pin is also out. Each goes once, while it lives, and the level is won when all of them are dead.
/// </summary>
public abstract class ChainLevel(ATTACKDIRECTION direction, float speed, float stop = 0) : LevelBase
{
    readonly HashSet<ICharger> gone = [];

    /// <summary>The links, first to last: a pin and the enemy that it holds back.</summary>
    protected abstract IEnumerable<(int Pin, ICharger Enemy)> Links { get; }

    public override void PullOut()
    {
        foreach (var (pin, enemy) in Links.TakeWhile(link => IsOut(link.Pin)))
        {
            if (!enemy.IsDead && gone.Add(enemy))
                enemy.Attack(speed, direction, stop, 0);
        }
    }

    public override bool CheckWinLevel() => IsUndecided && Links.All(link => link.Enemy.IsDead);
}
