/*
 * Hands the scene from one actor to the next by fixed waits: the hero walks in, the ball starts
 * the summoning, the dragon plays its part, and the hero answers. The actors do not report back,
 * so a longer animation needs a longer wait here.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero summons the wish serpent and wastes his wish.</summary>
public sealed class Story19 : StoryBase
{
    public required PlayerStory19 playerStory;
    public required DragonBall dragonBall;
    public required Dragon dragon;
    public required SceneObject objBoxChat, objStep1, objStep2;
    public AudioClip? magicClip, playerSurpriseClip;

    public override Routine IEStartGame()
    {
        MusicVolume(0.5f);
        playerStory.PlayPart1();
        yield return Walk(playerStory, Right, 2, 1);
        yield return Seconds(0.5f);
        dragonBall.StartDragon();
        yield return Seconds(3.5f);
        Sound(playerSurpriseClip);
        yield return Seconds(4.5f);
        // Comes eight seconds after StartDragon, 3.5 and 4.5 together.
        dragon.PlayStory();
        yield return Seconds(2);
        playerStory.PlayPart2();
        yield return Seconds(0.5f);
        Show(objBoxChat);
        yield return Seconds(4);
        // The sets change in plain view, with no fade.
        Swap(objStep1, objStep2);
        Sound(magicClip);
        yield return Seconds(3);
        End();
    }
}
