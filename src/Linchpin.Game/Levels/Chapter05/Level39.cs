using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

/// <summary>One pin uncovers both crossbows, but the second waits for its boulder to fall clear.</summary>
public sealed class Level39 : LevelBase
{
    public required Crossbow crossbow1, crossbow2;

    public override void PullOut()
    {
        if (IsOut(1))
        {
            crossbow1.Attack();
            crossbow2.Attack();
        }
        if (IsOut(3))
            Run(IEKey3PullOut());
    }

    Routine IEKey3PullOut()
    {
        yield return Wait.Seconds(0.5f);
        crossbow2.Attack();
    }
}
