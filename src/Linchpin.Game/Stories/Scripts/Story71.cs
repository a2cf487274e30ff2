using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>In the saloon two of the gang talk over the hero's poster: their hired gun will see to him.</summary>
public sealed class Story71 : StoryBase
{
    public required SceneObject objChatBox;
    public AudioClip? audioThief1, audioThief2;

    public override Routine IEStartGame()
    {
        yield return Seconds(1);
        Sound(audioThief1);
        yield return Seconds(2.5f);
        Sound(audioThief2);
        Show(objChatBox);
        yield return Seconds(3);
        Hide(objChatBox);
        yield return Seconds(1);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
