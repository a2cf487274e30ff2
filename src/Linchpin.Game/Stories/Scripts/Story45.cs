/*
 * Walks the hero to the chest, opens it, and sends him and the girl off through the gate. The
 * first walk is waited for, while the last run is merely started, so the fade can begin with the
 * pair still moving.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The island's chest holds a gate of light, and the hero and the girl run through it.</summary>
public sealed class Story45 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Girl girl;
    public required SceneObject objClose, objOpen, objEffOpenChest, objGate;
    public AudioClip? audioOpenChest, audioSpaceShow;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.4f);
        playerStory.PlayPart1();
        // The routine resumes when the walk is over, so the 2.3 s below count from his arrival.
        yield return Walk(playerStory, Right, 1.5f, 1);
        yield return Seconds(2.3f);
        playerStory.PlayerAnimation("idle", true);
        Show(objEffOpenChest);
        Sound(audioOpenChest);
        // The effect is shown just before the closed chest gives way to the open one, which covers
        // the change.
        Swap(objClose, objOpen);
        yield return Seconds(0.5f);
        playerStory.PlayPart2();
        girl.myAnimation.PlayHappy();
        Show(objGate);
        Sound(audioSpaceShow);
        yield return Seconds(1.5f);
        // Both run at 1.5 and stay together; 1.2 s later the fade starts over their run.
        playerStory.StartMove(Right, 1.5f);
        playerStory.PlayPart3Loop();
        girl.StartMove(1.5f, isRight: true);
        girl.myAnimation.PlayRun();
        yield return Seconds(1.2f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
