using Linchpin.Workshop.Stories;
using Linchpin.Engine.Content;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Tests.Stories;

public sealed class StoryCheckTests : GameTest
{
    [Theory]
    [InlineData("Story05", "seconds: 6.8", "seconds: 8", "not 8 s")]
    [InlineData("Story05", "root._DoneStep1;", "hero.Nothing;", "Unknown operation")]
    [InlineData("Story04", "root._DoneStory", "sound hero/oh", "does not end")]
    [InlineData("Story01", "girl play tremble", "girl play juggle", "no clip \"juggle\"")]
    [InlineData("Intro", "sound hero/whistle", "fade.FadeOn(0.1)", "did not lift")]
    public void ASpoiltStoryFailsItsCheck(string name, string sound, string spoilt, string fault)
    {
        string path = StoryScenes.PathOf(name);
        Provide(path, Assets.Text(path).Replace(sound, spoilt));
        var faults = StoryJudge.Judge(name).Faults;
        TakeErrors();
        Assert.Contains(faults, each => each.Contains(fault));
    }
}
