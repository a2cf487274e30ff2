using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero's cheer is cut short by the girl's cry from deeper in the hideout, and he runs to the barred door.
/// </summary>
public sealed class Story57 : StoryBase
{
    public required PlayerStory27 playerStory;
    public AudioClip? audioWin, audioHelpGirl, audioFootStep;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        Sound(audioWin);
        yield return Seconds(2.5f);
        playerStory.PlayPart1();
        Footsteps(audioFootStep);
        yield return Seconds(1);
        playerStory.StartMove(Right, 1.5f);
        playerStory.PlayPart2();
        Sound(audioHelpGirl);
        yield return Seconds(2);
        playerStory.StopMove();
        playerStory.PlayPart3Loop();
        yield return Seconds(1.2f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
