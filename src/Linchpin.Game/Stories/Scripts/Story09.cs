/*
 * Lowers the music, then plays the night and the waking as two steps of one actor, parted by a
 * fade, and ends the story.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero camps in the wood and wakes hungry.</summary>
public sealed class Story09 : StoryBase
{
    public required PlayerStory09 playerStory;
    public required SceneObject objFire;
    public AudioClip? playSleepClip, playerHungry;

    public override void StartGame()
    {
        MusicVolume(0.5f);
        base.StartGame();
    }

    public override Routine IEStartGame()
    {
        playerStory.PlayStep1();
        yield return Seconds(1);
        Show(objFire);
        yield return Seconds(1);
        Sound(playSleepClip);
        yield return Seconds(2);
        FadeOn(1);
        // The fade takes one of these two seconds, so the screen stays fully dark for the other
        // before the waking step.
        yield return Seconds(2);
        FadeOff(1);
        playerStory.PlayStep2();
        Sound(playerHungry);
        yield return Seconds(3);
        End();
    }
}
