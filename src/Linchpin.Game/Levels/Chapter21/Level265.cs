using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>No pin is answered here: where the hero lands he turns back left, and the scene decides the rest.</summary>
public sealed class Level265 : RescueHookLevel
{
    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided;
}
