/*
 * Startles the hero at 1 s, holds him still from 1.3 s to 2.5 s, then sends him off to the left.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero hides from a guard by posing as a statue.</summary>
public sealed class Story17 : StoryBase
{
    public required PlayerStory17 playerStory;
    public required SceneObject objBox;
    public AudioClip? playerSurpriseClip;

    public override Routine IEStartGame()
    {
        yield return Seconds(1);
        Sound(playerSurpriseClip);
        yield return Seconds(0.3f);
        Show(objBox);
        // Zero stops his animation while the box is up. It has to return to one before StartMove,
        // or he would slide away frozen.
        playerStory.SetTimescale(0);
        yield return Seconds(1.2f);
        Hide(objBox);
        playerStory.SetTimescale(1);
        yield return Seconds(0.9f);
        playerStory.StartMove(Left, 3);
        yield return Seconds(1);
        End();
    }
}
