using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>
/// Pins 2, 3, 1 and 4 only latch: the scene's stages and switch send the hero on, and past the second stage, with
/// pins 2 and 3 out, he turns back right. The hero taking the prize puts the rival out of the game.
/// </summary>
public sealed class Level417 : RivalAndMarshalLevel
{
    protected override bool TurnsBack => true;

    public override void PullOut() => LatchOut(2, 3, 1, 4);

    protected override void OnGoal() => HeroKills(squidPlayer);
}
