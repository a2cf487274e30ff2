using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// Pin 2 sends the hero left, once. The scene turns the devil round to face right, whichever way he faced.
/// Won once the devil and the dragon are dead; the girl cheers.
/// </summary>
public sealed class Level277 : RescueLevel
{
    public required RedEvil redEvil;
    public required EnemyBase dragon;

    bool isKey2Done;

    public override void PullOut()
    {
        if (IsOut(2) && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Left);
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && dragon.isDead;

    /// <summary>The devil hears the hero and looks his way, to the right.</summary>
    public void RedEvilLookRight() => redEvil.SetScaleXDirection(DIRECTION.Right);
}
