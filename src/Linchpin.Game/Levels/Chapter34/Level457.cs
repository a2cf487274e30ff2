using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// The hero starts turned. While he stands in his zone with treasure in its own, he runs left for it. Pins 1 and 2
/// only latch; won at the gold, which strikes the robber down.
/// </summary>
public sealed class Level457 : LatchedRobberLevel
{
    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
        Run(SendForTreasure(detectTreasure, detectPlayer));
    }

    public required DetectObjectStay detectTreasure;
    public required DetectPlayerStay detectPlayer;
}
