/*
 * Walks the hero to the organ, where knocks, the organ's clip and voices follow at fixed times,
 * and sends him off to the right.
 */
using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero knocks on an old organ, and its glass shows him the girl in a cage.</summary>
public sealed class Story01 : StoryBase
{
    public required OrvanoItem orvanoItem;
    public AudioClip? clickBottleClip, girlHelpClip, playerOh, playerSurprise;

    public override Routine IEStartGame()
    {
        HeroActs?.PlayStory1Part1();
        HeroMoves(Right, 1);
        yield return Seconds(1);
        HeroStops();
        yield return Seconds(0.1f);
        for (int knock = 0; knock < 3; knock++)
        {
            Sound(clickBottleClip);
            yield return Seconds(0.5f);
        }
        // Each knock is followed by half a second, so this comes 1.5 seconds after the first knock
        // and 0.5 after the last.
        Sound(playerOh);
        yield return Seconds(0.1f);
        orvanoItem.PlayIdle1();
        Sound(girlHelpClip);
        yield return Seconds(2.5f);
        Sound(playerSurprise);
        yield return Seconds(0.5f);
        HeroRuns(Right, 4);
    }
}
