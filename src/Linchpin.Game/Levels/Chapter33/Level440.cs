using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// Pin 2 sends the hero walking right at 1.4. Reaching the goal, he strikes the tomb robber down; won there.
/// </summary>
public sealed class Level440 : RobberLevel
{
    public override void PullOut()
    {
        if (JustOut(2))
            _PlayerRunRight(1.4f);
    }
}
