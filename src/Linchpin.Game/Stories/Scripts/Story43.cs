/*
 * Plays two shots in one routine: the pair run to the right, the screen fades, and the second step
 * replaces the first before the fade lifts on the whirl.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero and the girl run out of the arena, and a whirl carries them off.</summary>
public sealed class Story43 : ItemStory
{
    public required PlayerStory23 playerStory;
    public required Girl girl;
    public required SceneObject step1, step2;
    public AudioClip? audiFindOut, audioRotation;

    public override Routine IEStartGame()
    {
        yield return Seconds(2);
        Sound(audiFindOut);
        // Hero and girl share the speed 1.5, so they keep their distance. They are not stopped,
        // and still run as the fade begins.
        playerStory.StartMove(Right, 1.5f);
        playerStory.PlayPart3();
        girl.myAnimation.PlayRunFear();
        girl.StartMove(1.5f, isRight: true);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.9f);
        // Swapped between FadeOn and FadeOff, so that the change of set is covered.
        Swap(step1, step2);
        yield return Seconds(0.5f);
        FadeOff(0.2f);
        Sound(audioRotation);
        yield return Seconds(3);
        FadeOn(1);
        yield return Seconds(0.9f);
        End();
    }
}
