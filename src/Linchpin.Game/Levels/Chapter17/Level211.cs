using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Once pins 1 and 2 are both out, the win is judged as soon as the hero floats no more. Won with the hole plugged.
/// </summary>
public sealed class Level211 : LevelBase
{
    public required BreakHoleItem breakHole;

    bool isKey1Done;

    public override void PullOut()
    {
        if (AreOut(1, 2) && Latch(ref isKey1Done))
            OnCheckPlayerWin();
    }

    public override bool CheckWinLevel() => !breakHole.isBreak && isKey1Done;

    async Job OnCheckPlayerWin()
    {
        await RealWaitUntil(() => !player.isHale);
        CheckWin();
    }
}
