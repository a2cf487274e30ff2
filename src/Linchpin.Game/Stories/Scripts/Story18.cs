/*
 * Opens the chest at 1 s, brings out the ball at 2 s, shows a thought bubble from 4 s to 6.5 s,
 * and moves the hero off until the end at 7.7 s.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero finds an orb in a chest and learns what it is for.</summary>
public sealed class Story18 : StoryBase
{
    public required PlayerStory18 playerStory;
    public required SceneObject objBoxClose, objBoxOpen, objDragonBall, objBoxChat;
    public AudioClip? openBoxClip, uhmClip, ahaClip;

    public override void StartGame()
    {
        // Set before the base start, so the music is already at half volume when the story gets
        // going.
        MusicVolume(0.5f);
        base.StartGame();
    }

    public override Routine IEStartGame()
    {
        yield return Seconds(1);
        Swap(objBoxClose, objBoxOpen);
        Sound(openBoxClip);
        yield return Seconds(1);
        Show(objDragonBall);
        yield return Seconds(1);
        Sound(uhmClip);
        yield return Seconds(1);
        Show(objBoxChat);
        yield return Seconds(2.5f);
        Hide(objBoxChat);
        Sound(ahaClip);
        // A short beat lets the last clip begin before he moves off.
        yield return Seconds(0.2f);
        playerStory.StartMove(Left, 5);
        yield return Seconds(1);
        End();
    }
}
