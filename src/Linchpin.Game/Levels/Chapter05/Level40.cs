using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

/// <summary>The dog makes a short dash, and the crossbow fires once both pins before it are gone.</summary>
public sealed class Level40 : LevelBase
{
    public required Dog dog;
    public required Crossbow crossbow;

    public override void PullOut()
    {
        if (IsOut(4))
            crossbow.Attack();
        if (IsOut(3))
            Run(IEKey3PullOut());
        if (IsOut(2))
            dog.Attack(2, ATTACKDIRECTION.Right, 2, 0);
    }

    Routine IEKey3PullOut()
    {
        yield return Wait.Seconds(0.3f);
        crossbow.Attack();
    }
}
