using Linchpin.Engine.Hosting;

namespace Linchpin.Tests.Engine;

public sealed class AssetCacheTests : GameTest
{
    [Theory]
    [InlineData(Assets.ScenesKept, true)]
    [InlineData(Assets.ScenesKept + 1, false)]
    public void WhatOneSceneMadeOutlivesOnlyAFewSwitchesOfScene(int switches, bool isKept)
    {
        Provide("scenes/Blank.yaml", "children: {}");
        var made = Assets.ForScene("levels/a level", _ => new object());
        // Asked for again additively and after a switch: each use counts from then on.
        Scenes.Load("Blank");
        Drive.Ticks();
        Assert.Same(made, Assets.ForScene("levels/a level", _ => new object()));
        for (int i = 0; i < switches; i++)
        {
            Scenes.Load("Blank");
            Scenes.Load("Blank", isAdditive: true);
            Drive.Ticks();
        }
        Assert.Equal(isKept, ReferenceEquals(made, Assets.ForScene("levels/a level", _ => new object())));
    }

    [Fact]
    public void AFileStoodInForRemakesWhatWasMadeFromIt()
    {
        var made = Assets.ForScene("levels/a level", _ => new object());
        Provide("levels/a level", "{}");
        Assert.NotSame(made, Assets.ForScene("levels/a level", _ => new object()));
    }
}
