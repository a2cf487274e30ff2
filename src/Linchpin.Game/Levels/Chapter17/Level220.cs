using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Eight stones are to go out through the airlock, and pin 2 is to be out when the eighth goes: one stone more and
/// the count is wrong again.
/// </summary>
public sealed class Level220 : LevelBase
{
    const int Load = 8;

    bool isKey2Done;
    int countStoneDead;

    protected override void OnStart()
    {
        base.OnStart();
        ListenToStones(StoneOnDead);
    }

    public override void PullOut() => JustOut(2, ref isKey2Done);

    public override bool CheckWinLevel() => IsUndecided && countStoneDead == Load && isKey2Done;

    void StoneOnDead()
    {
        if (++countStoneDead == Load && isKey2Done)
            CheckWin();
    }
}
