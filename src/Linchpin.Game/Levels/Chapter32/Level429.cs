using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// No pin acts by itself. While the level is played, every half second, a standing hero on his mark runs for the
/// piggy bank once a stone lies in the starter's box. Won at the finish.
/// </summary>
public sealed class Level429 : RaceLevel
{
    public required DetectObjectStay detectObject;
    public required DetectPlayerStay detectPlayer;
    public required SceneObject moneyPig;

    public override void StartGame()
    {
        base.StartGame();
        Run(Poll(0.5f, SendForThePig));
    }

    bool SendForThePig()
    {
        if (isDone)
            return true;
        if (!player.isMove && detectObject.total > 0 && detectPlayer.isPlayerStay)
            RunTowards(moneyPig.Position.X);
        return false;
    }
}
