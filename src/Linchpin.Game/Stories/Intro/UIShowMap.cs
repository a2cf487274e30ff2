using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Intro;

/// <summary>The golden box without a pin: it opens at the tap.</summary>
public class UIShowMap : GoldBoxPopup
{
    protected override Routine OpenBox()
    {
        openBoxClip.Play();
        goldBox?.PlayOpenAnimation();
        yield return Wait.Seconds(2);
    }
}
