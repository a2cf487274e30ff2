using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>The fair opens. The pins only open the way; the scene sends the hero on. Won at the prize.</summary>
public sealed class Level403 : FairLevel
{
    protected override int? Opens => 31;
}
