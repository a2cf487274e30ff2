/*
 * Steps through a short scene by fixed waits, about 6.8 seconds in all, so sounds and pictures
 * stay matched only while the waits suit the clips.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero walks up to the gang's safe with the key from their chest, and opens it.</summary>
public sealed class Story58 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required SpriteRenderer sprRenderKetsat;
    public required Sprite sprKetSatOpen;
    public AudioClip? audioFootStep, audioUsingKey, audioOpenChest, audioYeah;

    public override Routine IEStartGame()
    {
        playerStory.StartMove(Right, 1);
        Footsteps(audioFootStep);
        yield return Seconds(1);
        playerStory.StopMove();
        Sound(audioUsingKey);
        yield return Seconds(2.5f);
        // Only the picture on the existing renderer changes, so the object keeps its place. The
        // 2.5 seconds before it leave room for the key's sound, and the opening sound starts
        // together with the new picture.
        sprRenderKetsat.sprite = sprKetSatOpen;
        Sound(audioOpenChest);
        playerStory.PlayPart1();
        yield return Seconds(1);
        Sound(audioYeah);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
