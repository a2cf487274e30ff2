using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero puts the gallery's paintings back in order, until a sheet creeps up behind him.</summary>
public sealed class Story65 : StoryBase
{
    public required PlayerStory27 playerStory;
    public AudioClip? audioSort, audioScream;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        playerStory.PlayPart1();
        Sound(audioSort);
        yield return Seconds(3);
        playerStory.PlayPart2();
        Sound(audioScream);
        yield return Seconds(1.7f);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
