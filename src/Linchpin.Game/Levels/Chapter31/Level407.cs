using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>
/// The pins only open the way. The hero taking the prize first puts the masked rival out of the game.
/// </summary>
public sealed class Level407 : RivalLevel
{
    protected override void OnGoal() => HeroKills(squidPlayer);
}
