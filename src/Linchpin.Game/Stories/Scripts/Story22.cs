/*
 * Mixes fixed waits with one arrival callback: the hero walks to his target, the callback plays
 * part 2 when he gets there, and the clock moves him on to part 3 at 3.4 s.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero gets a key from a sleeping bat.</summary>
public class Story22 : StoryBase
{
    public required PlayerStory22 playerStory;
    public required SceneObject objChatBox;
    public AudioClip? audioUhm, audioAha;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.2f);
        playerStory.PlayPart1();
        playerStory.StartMoveTarget(null, 3, OnMoveTargetCallback);
        // He must arrive within this wait, or the callback's part 2 would cut in after part 3.
        yield return Seconds(3.2f);
        playerStory.PlayPart3();
        Sound(audioAha);
        yield return Seconds(0.8f);
        Show(objChatBox);
        yield return Seconds(2);
        Hide(objChatBox);
        // Part 1 goes with walking, so it is played again for the way out.
        playerStory.PlayPart1();
        playerStory.StartMove(Right, 3);
        yield return Seconds(1);
        End();
    }

    public void OnMoveTargetCallback()
    {
        Sound(audioUhm);
        playerStory.PlayPart2();
    }
}
