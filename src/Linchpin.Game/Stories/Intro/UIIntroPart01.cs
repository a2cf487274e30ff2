/*
 * Opens the pinned golden box as a timed routine: the pin goes at once, the box opens a second
 * later, and the second part of the intro's music starts at five seconds.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Intro;

/// <summary>The intro's popup, in which the player pulls the game's first pin.</summary>
public class UIIntroPart01 : GoldBoxPopup
{
    public AudioClip? slidePin;

    protected override Routine OpenBox()
    {
        slidePin.Play();
        AudioManager.Instance?.PlaySoundDelay(openBoxClip, 1, 3.3f);
        goldBox?.PullPinAnimation();
        yield return Wait.Seconds(1);
        goldBox?.PlayOpenAnimation();
        yield return Wait.Seconds(4);
        IntroController.Instance?.PlayMusicPart2();
    }
}
