/*
 * Moves two characters side by side, halts them and plays the hero's reaction, all from one
 * routine with about 7.8 seconds of waits. Movement and animation are separate calls on the girl,
 * so each change of her state needs both.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Out of the hideout with the girl, the hero remembers what he left on the gang's table.</summary>
public sealed class Story55 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Girl girl;
    public required SceneObject chatBox1;
    public AudioClip? audioAha, audioYeah;

    public override Routine IEStartGame()
    {
        playerStory.StartMove(Left, 1.5f);
        // Her speed matches the hero's 1.5, which keeps their spacing even during the 3 second
        // run.
        girl.StartMove(1.5f, isRight: false);
        girl.myAnimation.PlayRunFear();
        yield return Seconds(3);
        playerStory.StopMove();
        playerStory.PlayPart1();
        girl.StopMove();
        girl.myAnimation.PlayIdle();
        yield return Seconds(1.5f);
        playerStory.PlayPart3();
        Sound(audioAha);
        yield return Seconds(0.5f);
        // The routine never hides this again, so it stays up into the fade.
        Show(chatBox1);
        yield return Seconds(0.5f);
        Sound(audioYeah);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
