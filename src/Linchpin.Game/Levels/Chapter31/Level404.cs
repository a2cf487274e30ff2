using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>Pin 2 coming out sends the hero right at once. Won at the prize.</summary>
public sealed class Level404 : FairLevel
{
    public override void PullOut() => RunOnceOut(2, DIRECTION.Right);
}
