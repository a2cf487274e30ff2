using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>
/// Two tigers, each let out right for a few seconds by its pin. With all four pins out the hero runs right, and pin 2
/// with 3 and 4 has the first tiger look back for him and, if it is gone, sends him on. Won once both are dead.
/// </summary>
public sealed class Level101 : GoalRescueLevel
{
    public required Tiger enemy1_1, enemy1_2;
    public SceneObject? objPlayerRun;

    bool isKey1Done, isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (IsOut(1) && !enemy1_1.isDead && Latch(ref isKey1Done))
            enemy1_1.Attack(2, ATTACKDIRECTION.Right, 3, 0);
        if (IsOut(4) && !enemy1_2.isDead && Latch(ref isKey4Done))
            enemy1_2.Attack(2, ATTACKDIRECTION.Right, 4, 0);
        if (AreOut(1, 2, 3, 4) && !player.isMove)
            HeroRuns(DIRECTION.Right, 3);
        if (AreOut(2, 3, 4) && !enemy1_1.isDead)
            Run(IEEnemyCheckPlayer());
        if (JustOut(2, ref isKey2Done))
            Run(IEActiveObject());
    }

    Routine IEEnemyCheckPlayer()
    {
        yield return Wait.Seconds(2);
        if (player.Position.X < enemy1_1.Position.X)
            enemy1_1.Attack(2, ATTACKDIRECTION.Left, 3, 0);
        yield return Wait.Seconds(2.5f);
        if (isKey1Done && enemy1_1.isDead && !girl.isDead)
            HeroRuns(DIRECTION.Right, 3);
    }

    Routine IEActiveObject()
    {
        yield return Wait.Seconds(1);
        objPlayerRun?.SetActive(true);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy1_1.isDead && enemy1_2.isDead;
}
