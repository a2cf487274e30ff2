using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Two holes in the hull: the first one plugged changes nothing, the second judges the level. Won once nothing draws
/// the hero any more.
/// </summary>
public sealed class Level219 : LevelBase
{
    int countBreakHole = 2;

    protected override void OnStart()
    {
        base.OnStart();
        ListenToHoles(OnChangeStateBreakHole);
    }

    public override bool CheckWinLevel() => IsUndecided && !player.isHale;

    void OnChangeStateBreakHole(bool isBreak, BreakHoleItem hole)
    {
        if (!isBreak && --countBreakHole == 0)
            CheckWin();
    }
}
