using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Closes chapter 10: the last scene of the film is shot under a spotlight.</summary>
public sealed class Story35 : StoryBase
{
    public required SceneObject objLight;
    public AudioClip? audioClip;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.1f);
        Sound(audioClip);
        yield return Seconds(2);
        Show(objLight);
        yield return Seconds(3);
        Hide(objLight);
        yield return Seconds(3);
        End();
    }
}
