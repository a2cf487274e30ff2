using Linchpin.Game.Enemies;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A <see cref="StagedLevel"/> whose pin 1 only latches and that is won once all its zombies are dead; the scene's
/// zones do the rest through the stage hooks.
/// </summary>
public abstract class SchoolLevel : StagedLevel
{
    /// <summary>The zombies that must all be dead.</summary>
    protected abstract EnemyBase[] Zombies { get; }

    public override bool CheckWinLevel() => IsUndecided && AllDead(Zombies);

    public override void PullOut() => LatchOut(1);
}
