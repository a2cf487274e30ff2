using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>
/// The pins only open the way. The wait past the second stage needs latches that nothing here sets, so it never
/// sends the hero. The hero taking the prize puts the rival out of the game.
/// </summary>
public sealed class Level414 : RivalAndMarshalLevel
{
    protected override bool TurnsBack => true;

    protected override void OnGoal() => HeroKills(squidPlayer);
}
