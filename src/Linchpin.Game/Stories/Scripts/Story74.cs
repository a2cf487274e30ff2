using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Closes chapter 16: the girl thanks the hero, and the gang's poster of him burns away.</summary>
public sealed class Story74 : StoryBase
{
    public required Girl girl;
    public required Dissolve effDestroyedFx;
    public AudioClip? audioWin, audioGirlWin, audioDestroyPaper;

    public override Routine IEStartGame()
    {
        Sound(audioWin);
        yield return Seconds(1);
        girl.myAnimation.PlaySendHeart();
        Sound(audioGirlWin);
        yield return Seconds(0.6f);
        girl.myAnimation.PlayIdle();
        yield return Seconds(0.8f);
        Show(effDestroyedFx.Object);
        Sound(audioDestroyPaper);
        yield return Seconds(2.5f);
        // By the clock, not by frames: whole burnt at 0.97 s, and the fade at 1.01 s.
        yield return Wait.For(effDestroyedFx.Burn(0.97f));
        yield return Seconds(0.04f);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
