using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>At the gang's map table the hero puzzles out where their boss keeps his safe, and runs off to it.</summary>
public sealed class Story56 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required SceneObject chatBox1;
    public AudioClip? audioUhm, audioAha, audioMainYeah;

    public override Routine IEStartGame()
    {
        yield return Seconds(1);
        playerStory.PlayPart1();
        Sound(audioUhm);
        yield return Seconds(1.5f);
        Sound(audioAha);
        playerStory.PlayPart3();
        yield return Seconds(0.5f);
        Show(chatBox1);
        yield return Seconds(1.5f);
        Hide(chatBox1);
        Sound(audioMainYeah);
        playerStory.PlayPart2();
        playerStory.StartMove(Left, 2);
        playerStory.Object.ChangeXScale();
        yield return Seconds(1.2f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
