using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero has the temple's first treasure when the girl cries for help. The view finds her among the temple's
/// masked keepers, comes back to him, and he has an idea and runs to her.
/// </summary>
public sealed class Story60 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required SceneObject objHelp, camTargetNew;
    public AudioClip? audioWin, audioHelp, audioSurprise, audioMayaHuman, audioAha;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        Sound(audioWin);
        yield return Seconds(1.5f);
        Show(objHelp);
        Sound(audioHelp);
        yield return Seconds(1.3f);
        playerStory.PlayPart1();
        Sound(audioSurprise);
        yield return Seconds(1);
        Hide(objHelp);
        PanTo(camTargetNew, 8);
        yield return Seconds(1);
        Sound(audioMayaHuman);
        yield return Seconds(2);
        PanTo(cameraTransformOrigin, 8);
        yield return Seconds(1.5f);
        playerStory.PlayPart3();
        Sound(audioAha);
        yield return Seconds(2.2f);
        playerStory.PlayPart2();
        playerStory.Object.ChangeXScale();
        playerStory.StartMove(Left, 2);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }
}
