using Linchpin.Game.Core.Flow;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter02;

/// <summary>Pin 3 sets off the extinguisher. The level opens in full view, without the camera's glide.</summary>
public sealed class Level08() : FireLevel(pin: 3)
{
    public override void StartGame()
    {
        GameManagers.Instance?.PlayInGameMusic();
        View.SetPosition(cameraTransformTarget);
        View.Zoom(cameraZoomOut, 0, 0);
        SpawnHero();
        if (isPlayerRunStartGame)
            PlayerStartRun();
        else
            HeroStops();
        BeginPlay();
    }
}
