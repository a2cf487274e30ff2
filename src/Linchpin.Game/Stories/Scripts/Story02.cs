/*
 * Walks the hero to the organ, slides the gem into it, and starts the organ's second story clip,
 * with the cries timed against that clip by fixed waits.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero sets a gem into the organ, and the Baron bursts out of it with the girl.</summary>
public sealed class Story02 : StoryBase
{
    public required OrvanoItem orvanoItem;
    public required SceneObject objDiamond, diamondTarget;
    public AudioClip? playerFrightenClip, girlHelpClip, playerSurpriseClip;

    public override Routine IEStartGame()
    {
        HeroActs?.PlayStory1Part2();
        HeroMoves(Right, 1);
        yield return Seconds(1);
        HeroStops();
        yield return Seconds(0.2f);
        OnDiamond();
        yield return Seconds(1);
        // The slide takes 0.6 seconds of the one waited, so the gem rests at its target for 0.4
        // before it vanishes.
        Hide(objDiamond);
        orvanoItem.PlayStory2Animation();
        yield return Seconds(1.5f);
        Sound(playerFrightenClip);
        yield return Seconds(0.5f);
        Sound(girlHelpClip);
        yield return Seconds(0.5f);
        Sound(playerSurpriseClip);
        yield return Seconds(0.5f);
        HeroRuns(Right, 4);
    }

    public void OnDiamond()
    {
        Show(objDiamond);
        // The gem sets out from wherever the scene has put it.
        Slide(objDiamond, diamondTarget, 0.6f);
    }
}
