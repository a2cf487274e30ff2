using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// The hero falls heavily here. Pin 2 sends him right at his fastest, pin 1 at a walk, each the first time it is out;
/// pin 3 only latches. Won once the coach and the pupil are dead.
/// </summary>
public sealed class Level401 : StagedLevel
{
    public required EnemyBase zomBig, zomSchool;

    public override void StartGame()
    {
        base.StartGame();
        player.Get<Body>()?.gravityScale = 1.8f;
    }

    public override void PullOut()
    {
        if (JustOut(2))
            _PlayerRunRight(0);
        LatchOut(3);
        if (JustOut(1))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && zomBig.isDead && zomSchool.isDead;
}
