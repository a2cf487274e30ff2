/*
 * Runs the scene as one coroutine on two stages, swapped while the screen is dark. Positions are
 * moved through playerStory and girl, but transparency is changed on anim_player and anim_girl, so
 * each pair has to stand for the same figure. Run and After start work beside the main routine
 * without holding it up, and the waits that follow are sized to let that work finish before the
 * same figure is changed again.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero puts the four stones of the pass word into the bear gate, which opens; the two slip through it, and out
/// under the open sky she is herself again and kisses him.
/// </summary>
public sealed class Story77 : StoryBase
{
    /// <summary>
    /// Each step changes the alpha by 1/20, or 0.05. It is an int, so the divisions below need a
    /// float on the other side.
    /// </summary>
    const int FadeSteps = 20;

    public required PlayerStory76 playerStory;
    public required Girl girl;
    public required Skeleton anim_player, anim_girl, anim_gateBear;
    public required SceneObject stage1, stage2, boundRight1, playerStandInPos, playerRunToDoor, playerStartPos;
    public AudioClip? cl_footStepShort, cl_doorOpen, cl_girlHappy1, cl_playerlHappy1, cl_girlTransformation;
    public AudioClip? cl_girlHappy2, cl_playerlHappy2, cl_kissing;

    public override Routine IEStartGame()
    {
        // Half a view is taken off so that the view's right edge, not its centre, stops at the
        // bound.
        boundRight1.Position -= new Vector2(HalfViewWidth, 0);
        playerStory.PlayerIdle();
        girl.myAnimation.PlayIdle();
        PanTo(boundRight1, 2);
        yield return Seconds(0.5f);
        girl.myAnimation.PlayRun();
        playerStory.PlayPuzzle();
        playerStory.Object.MoveTo(playerStandInPos.Position, 1.8f);
        girl.Object.MoveTo(playerStandInPos.Position - Vector2.UnitX, 1.8f);
        PlaySoundSingleLoop(cl_footStepShort, 1.8f, 0, 0, 1);
        // She stops when her 1.8 second run ends, while the routine itself waits 5.5 seconds for
        // the hero's work at the gate.
        After(1.8f, girl.myAnimation.PlayIdle);
        yield return Seconds(5.5f);
        playerStory.PlayerIdle();
        yield return Seconds(0.5f);
        playerStory.TurnOffPuzzle();
        anim_gateBear.Play("open", loop: false);
        Sound(cl_doorOpen);
        yield return Seconds(0.5f);
        playerStory.PlayHappy();
        girl.myAnimation.PlayHappy();
        Sound(cl_girlHappy1);
        Sound(cl_playerlHappy1);
        yield return Seconds(1.5f);
        playerStory.PlayerIdle();
        girl.myAnimation.PlayIdle();
        girl.myAnimation.PlayRun();
        girl.Object.MoveTo(playerRunToDoor.Position, 0.8f);
        PlaySoundSingleLoop(cl_footStepShort, 0.8f, 0, 0, 1);
        yield return Seconds(0.3f);
        // The fade starts 0.3 seconds into a run of 0.8 and takes 0.5, so she is gone just as she
        // reaches the door. The hero follows with the same timing.
        Run(FadeOut(anim_girl, 0.5f));
        yield return Seconds(0.5f);
        playerStory.PlayerRun();
        playerStory.Object.MoveTo(playerRunToDoor.Position, 0.8f);
        PlaySoundSingleLoop(cl_footStepShort, 0.8f, 0, 0, 1);
        yield return Seconds(0.3f);
        Run(FadeOut(anim_player, 0.5f));
        yield return Seconds(0.5f);
        FadeOn(1);
        yield return Seconds(1);
        // The fade off is asked for the moment the fade on has ended; the curtain takes it.
        playerStory.Position = playerStartPos.Position;
        girl.Position = playerStartPos.Position + Vector2.UnitX;
        girl.FlipX();
        playerStory.PlayerIdle();
        girl.myAnimation.PlayIdle();
        Swap(stage1, stage2);
        // Both were faded to nothing at the door, so they must be made visible again before the
        // light returns.
        anim_girl.Alpha = anim_player.Alpha = 1;
        FadeOff(0.8f);
        yield return Seconds(0.8f);
        Run(FadeOut(anim_girl, 0.6f));
        yield return Seconds(1);
        // The fade out takes 0.6 of the 1 second waited, so the skin changes while she cannot be
        // seen.
        girl.myAnimation.SetNormalSkin(false);
        Run(FadeIn(anim_girl, 1));
        yield return Seconds(0.7f);
        // Sounds at 0.7 seconds, when she is mostly back; the next wait outlasts the rest of the 1
        // second fade in.
        Sound(cl_girlTransformation);
        yield return Seconds(0.7f);
        girl.myAnimation.PlayHappy();
        playerStory.PlayHappy();
        Sound(cl_girlHappy2);
        Sound(cl_playerlHappy2);
        yield return Seconds(1);
        playerStory.PlayerIdle();
        girl.myAnimation.PlayKissing();
        yield return Seconds(0.6f);
        Sound(cl_kissing);
        yield return Seconds(1.2f);
        FadeOn(0.6f);
        yield return Seconds(0.6f);
        End();
    }

    /// <summary>The whole figure fades away in twenty even steps.</summary>
    static Routine FadeOut(Skeleton figure, float seconds)
    {
        // Starts from full alpha, whatever the figure had before.
        figure.Alpha = 1;
        while (figure.Alpha > 0)
        {
            // The clamp makes the loop end at exactly 0: a sliver left by rounding goes in one
            // more step, and the alpha cannot turn negative.
            figure.Alpha = Math.Clamp(figure.Alpha - 1f / FadeSteps, 0, 1);
            yield return Seconds(seconds / FadeSteps);
        }
    }

    /// <summary>The whole figure comes back in twenty even steps.</summary>
    static Routine FadeIn(Skeleton figure, float seconds)
    {
        // Starts from nothing; for 1 second, it adds 0.05 every 0.05 seconds until the alpha
        // reaches 1.
        figure.Alpha = 0;
        while (figure.Alpha < 1)
        {
            figure.Alpha += 1f / FadeSteps;
            yield return Seconds(seconds / FadeSteps);
        }
    }
}
