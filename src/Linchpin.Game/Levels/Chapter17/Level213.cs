using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Counts the holes in the hull that close. With the second, the hero alive and pin 2 or pin 3 out, the zone in the
/// hold is put away and the win is judged; it holds while both have closed and one of those pins has been out.
/// </summary>
public sealed class Level213 : LevelBase
{
    public required SceneObject objColliderCheck;

    bool isKey2Done, isKey3Done;
    int countRepairBreak;

    bool IsKeyDone => isKey2Done || isKey3Done;

    protected override void OnStart()
    {
        base.OnStart();
        ListenToHoles(OnHoleChange);
    }

    public override void PullOut()
    {
        JustOut(2, ref isKey2Done);
        JustOut(3, ref isKey3Done);
    }

    public override bool CheckWinLevel()
    {
        if (!IsUndecided || countRepairBreak != 2 || !IsKeyDone)
            return false;
        objColliderCheck.SetActive(false);
        return true;
    }

    void OnHoleChange(bool isBreak, BreakHoleItem hole)
    {
        if (isBreak || ++countRepairBreak != 2 || !IsHeroAlive || !IsKeyDone)
            return;
        objColliderCheck.SetActive(false);
        CheckWin();
    }
}
