using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>In the sewers the hero comes on a trail of the gang's loot, sees where it leads, and follows it.</summary>
public sealed class Story67 : StoryBase
{
    public PlayerStory22? playerStory;
    public SceneObject? objChatBox;
    public AudioClip? audioUhm, audioAha, audioFootStep;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.2f);
        Footsteps(audioFootStep);
        playerStory?.PlayPart1();
        playerStory?.StartMoveTarget(null, 3, OnMoveTargetCallback);
        yield return Seconds(3.2f);
        playerStory?.PlayPart3();
        Sound(audioAha);
        yield return Seconds(0.8f);
        Show(objChatBox);
        yield return Seconds(2);
        Hide(objChatBox);
        playerStory?.PlayPart1();
        playerStory?.StartMove(Right, 3);
        Footsteps(audioFootStep);
        yield return Seconds(1.5f);
        FadeOn(1);
        StopSoundLoop();
        yield return Seconds(1.2f);
        End();
    }

    /// <summary>He has come to where the trail begins.</summary>
    public void OnMoveTargetCallback()
    {
        Sound(audioUhm);
        playerStory?.PlayPart2();
    }
}
