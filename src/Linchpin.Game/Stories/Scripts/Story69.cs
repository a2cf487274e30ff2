using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// With the gang's boss beaten, the hero unlocks his chest and a gate opens. He and the girl run through it, and come
/// out in a town of gunmen as it closes behind them.
/// </summary>
public sealed class Story69 : ItemStory
{
    public PlayerStory23? playerStory;
    public required PlayerStory23 playerStory2;
    public required Girl girl, girl2;
    public required SceneObject objOpenChest, objCloseChest, effOpenChest, objGate, step1, step2, objGate2, objGate3;
    public AudioClip? audioLaugh, audioSpaceShow, audioBossDie, audioFootStep;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        Sound(audioBossDie);
        playerStory?.PlayPart1(false);
        playerStory?.StartMoveTarget(null, 1);
        yield return Seconds(0.7f);
        // Only a walk in a direction stops: he goes on to the chest.
        playerStory?.StopMove();
        yield return Seconds(3);
        Show(effOpenChest);
        yield return Seconds(0.1f);
        Swap(objCloseChest, objOpenChest);
        Sound(audioLaugh);
        playerStory?.PlayPart2();
        girl.myAnimation.PlayWin();
        yield return Seconds(0.5f);
        Show(objGate);
        Sound(audioSpaceShow);
        yield return Seconds(1.5f);
        playerStory?.StartMove(Right, 2);
        playerStory?.PlayPart3();
        LoopSound(audioFootStep);
        girl.StartMove(2, isRight: true);
        girl.myAnimation.PlayRun();
        yield return Seconds(1.25f);
        StopSoundLoop();
        // Both shots stand in one place, so the camera stays where it is.
        yield return Wait.For(IECut(step1, step2, null, dark: 1));
        yield return Seconds(2);
        objGate3.ScaleTo(0, 0.5f, Ease.Linear);
        objGate2.ScaleTo(0, 1, Ease.Linear);
        yield return Seconds(0.5f);
        playerStory2.PlayPart3();
        girl2.myAnimation.PlayIdleFear();
        yield return Seconds(1.25f);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }
}
