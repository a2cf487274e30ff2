/*
 * Runs one full-screen card from its spawning to its closing. Begin must be called once after the
 * spawn: it picks the subject, then either offers the way out at once or starts the reward
 * countdown. The card does not remove itself, since a click only calls the closed callback, which
 * has to destroy it.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Localization;

namespace Linchpin.Game.Services.Ads.Cards;

/// <summary>A full-screen advertisement for something in the game itself. It runs on unscaled time.</summary>
public sealed class AdCard : UIBase
{
    public const int RewardSeconds = 5;

    /// <summary>What the cards show, in turn.</summary>
    public required SceneObject[] subjects;

    public required SceneObject reward, claim, leave;
    public required Label txtReward;
    public required Image imgReward;
    public AudioClip? tickClip, earnedClip;

    static AdCard? open;
    Action? closed;

    /// <summary>
    /// Nothing clears the field on closing; a destroyed card simply no longer exists.
    /// </summary>
    public static bool IsOpen => open.Exists();

    public void _CloseClick()
    {
        PlaySoundClick();
        closed?.Invoke();
    }

    internal void Begin(int turn, bool isRewarded, Action earned, Action closed)
    {
        (open, this.closed) = (this, closed);
        // Wraps around, so turn 7 of 3 subjects shows index 1. There must be at least one subject.
        subjects[turn % subjects.Length].SetActive(true);
        if (isRewarded)
            Run(IECountDown(earned));
        else
            leave.SetActive(true);
    }

    Routine IECountDown(Action earned)
    {
        reward.SetActive(true);
        imgReward.FillTo(1, RewardSeconds, Ease.Linear).Unscaled();
        // Shows 5, 4, 3, 2, 1 for a real second each, ending together with the fill.
        for (var left = RewardSeconds; left > 0; left--)
        {
            txtReward.text = LocalizationManager.Text(Key.AdRewardIn).Replace("X", $"{left}");
            AudioManager.Instance?.PlaySound(tickClip, 0.5f);
            yield return Wait.RealSeconds(1);
        }
        txtReward.text = LocalizationManager.Text(Key.AdRewardEarned);
        AudioManager.Instance?.PlaySound(earnedClip);
        claim.SetActive(true);
        earned();
    }
}
