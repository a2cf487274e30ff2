/*
 * Plays the landing under the chapter banner, then a second part at 2 s, a voice clip at 3 s and a
 * shrinking move away at 3.8 s.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 5: the hero lands at the gate of the shrine.</summary>
public sealed class Story16 : StoryBase
{
    public required PlayerStory16 playerStory;
    public AudioClip? playerUhmClip;

    public override Routine IEStartGame()
    {
        playerStory.PlayPart1();
        Banner(5);
        yield return Seconds(2);
        playerStory.PlayPart2();
        yield return Seconds(1);
        Sound(playerUhmClip);
        yield return Seconds(0.8f);
        playerStory.StartMoveTarget(null, 3);
        // The shrink is set to take four seconds, but End follows after 0.3 s, when it has barely
        // begun.
        playerStory.Object.ScaleTo(new Vector2(0.2f), 4);
        yield return Seconds(0.3f);
        End();
    }
}
