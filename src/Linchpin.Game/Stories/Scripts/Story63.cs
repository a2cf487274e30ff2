using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Beside the sheet a ghost left behind, the hero puzzles, then sees through the haunting.</summary>
public sealed class Story63 : StoryBase
{
    public required PlayerStory27 playerStory;
    public AudioClip? audioUhm, audioAha;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        Sound(audioUhm);
        playerStory.PlayPart1();
        yield return Seconds(1.2f);
        playerStory.PlayPart3();
        Sound(audioAha);
        yield return Seconds(1.7f);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
