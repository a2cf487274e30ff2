/*
 * Runs an eight-second scene in two parts: part 1 plays under the chapter banner for four seconds,
 * then part 2 begins and the surprise clip follows it by half a second.
 */
using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 4: a crab wakes the castaway.</summary>
public sealed class Story12 : StoryBase
{
    public required PlayerStory12 playerStory;
    public AudioClip? firstClip, playerSurpriseClip;

    public override Routine IEStartGame()
    {
        playerStory.PlayPart1();
        Sound(firstClip);
        Banner(4);
        yield return Seconds(4);
        playerStory.PlayPart2();
        yield return Seconds(0.5f);
        Sound(playerSurpriseClip);
        yield return Seconds(3.5f);
        End();
    }
}
