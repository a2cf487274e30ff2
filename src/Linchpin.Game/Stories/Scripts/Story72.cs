using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The gang's boss gloats before the caged girl: she is to be handed to the Baron.</summary>
public sealed class Story72 : StoryBase
{
    public required SceneObject objChatBox;
    public AudioClip? audioBoss;

    public override Routine IEStartGame()
    {
        yield return Seconds(2.5f);
        LoopSound(audioBoss);
        Show(objChatBox);
        yield return Seconds(6);
        StopSoundLoop();
        Hide(objChatBox);
        yield return Seconds(1);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
