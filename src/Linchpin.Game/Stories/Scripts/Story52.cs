/*
 * Runs a cutscene as one timed routine: each yield holds the script while the movement, animation
 * and sound already started carry on. About 8.6 seconds of fixed waits set the pace, not the
 * length of any clip, so changing one wait shifts each later cue.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The pig god of the valley wakes on his plinth and points the way; the hero sees it and runs on.</summary>
public sealed class Story52 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Skeleton monster1;
    public required SceneObject chatBox1;
    public AudioClip? audioPigGod, audioAha, audioYeah;

    public override Routine IEStartGame()
    {
        yield return Seconds(1.5f);
        Sound(audioPigGod);
        monster1.Play("Action2", loop: true);
        // Action2 loops, so this queued clip is what takes over from it.
        monster1.Queue("Idle", loop: true, delay: 3);
        yield return Seconds(3.3f);
        playerStory.PlayPart3();
        Sound(audioAha);
        yield return Seconds(0.5f);
        Show(chatBox1);
        yield return Seconds(1);
        Hide(chatBox1);
        Sound(audioYeah);
        // Nothing here stops this run, so he is still moving when the scene fades.
        playerStory.StartMove(Right, 2.5f);
        playerStory.PlayPart2();
        playerStory.Object.ChangeXScale();
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
