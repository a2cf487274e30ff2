/*
 * Brings the hero to the cage, then leaves the girl's animations to run by themselves while the
 * routine times his reactions and the sounds.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero finds the girl caged in the lab; she waves, then cries out at the rat behind him.</summary>
public sealed class Story48 : StoryBase
{
    public required PlayerStory27 playerStory;
    public Skeleton? girl;
    public required SceneObject objChatbox;
    public AudioClip? audioSurprised, audioScare;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.8f);
        yield return Walk(playerStory, Right, 2, 2);
        playerStory.PlayPart1();
        Sound(audioSurprised);
        girl?.Play("spot-hero", loop: false);
        // Queued behind the greeting, so it must come after Play. It loops, so she goes on warning
        // through the 4 s wait and after it.
        girl?.Queue("warn-behind", loop: true, delay: 0.6f);
        yield return Seconds(4);
        // The hero reacts 4 s after the girl starts, and the cry and chat box follow half a second
        // later.
        playerStory.PlayPart3();
        yield return Seconds(0.5f);
        Sound(audioScare);
        Show(objChatbox);
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }
}
