using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The gallery falls silent, and a ghost that no sheet explains turns round on the hero. He screams and runs. The
/// music stays silent as the next level begins.
/// </summary>
public sealed class Story64 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required SceneObject enemyTrans;
    public AudioClip? audioGhost, audioScare;

    public override Routine IEStartGame()
    {
        MusicVolume(0);
        yield return Seconds(1);
        Sound(audioGhost);
        yield return Seconds(1);
        enemyTrans.ChangeXScale();
        PanTo(enemyTrans, 4);
        yield return Seconds(3.2f);
        PanTo(cameraTransformTarget, 6);
        yield return Seconds(2.5f);
        playerStory.PlayPart2();
        Sound(audioScare);
        yield return Seconds(1.5f);
        playerStory.PlayPart1();
        playerStory.StartMove(Right, 3);
        yield return Seconds(1.7f);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
