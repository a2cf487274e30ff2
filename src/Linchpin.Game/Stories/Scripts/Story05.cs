/*
 * Tells the story in two routines joined by a scene cue. The first sends the hero running and has
 * the girl cry for help; the cue stops him and starts the second, which opens the window and sends
 * him on.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero finds the girl locked in. The scene calls <see cref="_DoneStep1"/> when he reaches her door.
/// </summary>
public sealed class Story05 : StoryBase
{
    public required SceneObject objHelp, objWindowClose, objWindowOpen, cameraStep2Target;
    public AudioClip? openWindowClip, girlHelpClip, playerSurpriseClip, playerAhHaClip;

    public override Routine IEStartGame()
    {
        HeroActs?.PlayStory3Part1();
        yield return Seconds(0.5f);
        Sound(playerSurpriseClip);
        yield return Seconds(0.5f);
        // No timer stops this run: he goes on until the scene calls the cue.
        HeroRuns(Left, 3);
        PanTo(cameraStep2Target, 15);
        yield return Seconds(1);
        yield return Wait.For(CryForHelp());
    }

    [SceneCue]
    public void _DoneStep1()
    {
        HeroStops();
        HeroActs?.PlayStory3Part2();
        player?.FlipX();
        Run(IEStartStep2());
    }

    Routine IEStartStep2()
    {
        yield return Seconds(0.3f);
        yield return Wait.For(CryForHelp());
        yield return Seconds(1);
        // The window opens 0.3 + 0.5 + 1 = 1.8 seconds after the cue.
        Swap(objWindowClose, objWindowOpen);
        Sound(openWindowClip);
        yield return Seconds(0.5f);
        Sound(playerAhHaClip);
        yield return Seconds(1);
        HeroRuns(Left, 3);
    }

    /// <summary>
    /// Waiting on this routine holds the caller for the half second that the sign is shown.
    /// </summary>
    Routine CryForHelp()
    {
        Show(objHelp);
        Sound(girlHelpClip);
        yield return Seconds(0.5f);
        Hide(objHelp);
    }
}
