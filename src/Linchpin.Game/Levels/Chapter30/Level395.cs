using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>Pins 2 and 3 only latch. Won by the money goal alone, while the hero lives.</summary>
public sealed class Level395 : StagedLevel
{
    public override void PullOut() => LatchOut(2, 3);

    public override bool CheckWinLevel() => IsUndecided && moneyIsDone && !player.isDead;
}
