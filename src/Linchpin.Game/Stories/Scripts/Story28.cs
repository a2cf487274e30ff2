/*
 * Walks the hero in, startles him, gives him an idea with a bubble for two seconds, and sends him
 * back the way he came. After the walk the script runs on fixed waits for another 5.5 s.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Aboard the starship the hero all but walks into a zombie of the crew, and runs back for a sword.</summary>
public sealed class Story28 : StoryBase
{
    public required PlayerStory28 playerStory;
    public SceneObject? objStep;
    public AudioClip? audioFootStep, audioSurprise, audioThinkNew;

    public override Routine IEStartGame()
    {
        yield return Walk(playerStory, Right, 1.2f, 4);
        Sound(audioSurprise);
        playerStory.PlayPart1();
        yield return Seconds(1.5f);
        Sound(audioThinkNew);
        playerStory.PlayPart2();
        yield return Seconds(0.8f);
        Show(objStep);
        yield return Seconds(2);
        Hide(objStep);
        playerStory.StartMove(Left, 3);
        LoopSound(audioFootStep);
        // The minus sign mirrors him to face left, and 1.2 on both axes keeps his proportions.
        playerStory.Object.Scale = new Vector2(-1.2f, 1.2f);
        playerStory.PlayPart3();
        yield return Seconds(0.7f);
        FadeOn(1);
        // Half the length of the fade, so End is called while the screen is still darkening.
        yield return Seconds(0.5f);
        End();
    }
}
