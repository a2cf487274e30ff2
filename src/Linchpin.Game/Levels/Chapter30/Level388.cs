using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// Pins 1 and 3 only latch. Won at the goal once the pupil is dead and pin 3 has been out; the hero walks on past it.
/// </summary>
public sealed class Level388 : StagedLevel
{
    public required EnemyBase zombieSchool;

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(30);
    }

    public override void PullOut() => LatchOut(1, 3);

    public override bool CheckWinLevel() => IsUndecided && zombieSchool.isDead && isDone && isKey3Done;
}
