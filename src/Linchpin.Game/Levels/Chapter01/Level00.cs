using Linchpin.Engine;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter01;

/// <summary>The tutorial: a hand points at the pin, and a tap there pulls it.</summary>
public sealed class Level00 : LevelBase
{
    public override Routine IEStartGame()
    {
        yield return Wait.Seconds(1.5f);
        Log.Info("=================> Play level 1");
        Controller.GameState = GameState.Play;
        GameHint();
        yield return Wait.Seconds(1.5f);
        Controller.uiTutorialLevel1?.Init();
        player.checkOnGround = false;
        player.LockPosition();
    }

    public override void TutorialClick() => lstKeys.ForEach(pin => pin.AutoPull());
}
