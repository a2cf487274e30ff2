using Linchpin.Workshop.Stories;
using Linchpin.Engine.Content;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Tests.Stories;

/// <summary>
/// Once the level's own opening fade has gone, goes dark, asks the picture back after <c>lift</c> seconds, and ends
/// 2 s after asking.
/// </summary>
public sealed class DarkEnding : StoryBase
{
    public float lift;

    public override Routine IEStartGame()
    {
        yield return Seconds(1);
        FadeOn(1);
        yield return Seconds(lift);
        FadeOff(1);
        yield return Seconds(2);
        End();
    }
}

public sealed class StoryCheckTests : GameTest
{
    [Theory]
    [InlineData("Story05", "seconds: 6.8", "seconds: 8", "not 8 s")]
    [InlineData("Story05", "root._DoneStep1;", "hero.Nothing;", "Unknown operation")]
    [InlineData("Story04", "root._DoneStory", "sound hero/oh", "does not end")]
    [InlineData("Story01", "girl play tremble", "girl play juggle", "no clip \"juggle\"")]
    [InlineData("Intro", "sound hero/whistle", "fade.FadeOn(0.1)", "did not lift")]
    [InlineData("Story10", "wolf think 1 ", "wolf think 2 ", "covers another at 8.1 s")]
    public void ASpoiltStoryFailsItsCheck(string name, string sound, string spoilt, string fault)
    {
        string path = StoryScenes.PathOf(name);
        Provide(path, Assets.Text(path).Replace(sound, spoilt));
        var faults = StoryJudge.Judge(name).Faults;
        TakeErrors();
        Assert.Contains(faults, each => each.Contains(fault));
    }

    // A fade asked for while another runs is dropped. Asked for as the last one ends, it must go, and a story that
    // ends soon after a dropped one is as dark as one that stays dark for long.
    [Theory]
    [InlineData(1, false)]
    [InlineData(0.6f, true)]
    public void AFadeThatNeverLiftsIsSeenEvenAtTheEnd(float lift, bool isFault)
    {
        Provide(StoryScenes.PathOf(nameof(DarkEnding)), $$"""
            seconds: {{lift + 3}}
            script: {cameraTransformOrigin: self, cameraTransformTarget: self, lift: {{lift}} }
            stage: {}
            """);
        var faults = StoryJudge.Judge(nameof(DarkEnding)).Faults;
        TakeErrors();
        Assert.Equal(isFault, faults.Exists(each => each.Contains("did not lift")));
    }
}
