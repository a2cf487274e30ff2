using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero visits the sea king. The steps are those of <see cref="PlayerStory14"/>.</summary>
public sealed class Story14 : StoryBase
{
    public required PlayerStory14 playerStory;
    public AudioClip? audioClip;

    public override Routine IEStartGame()
    {
        playerStory.PlayPart1();
        yield return Seconds(17);
        End();
    }

    [SceneCue]
    public void PlaySoundOrder() => PlaySoundTest(audioClip, false);
}
