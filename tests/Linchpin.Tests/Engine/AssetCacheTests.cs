/*
 * Checks how long Assets keeps what ForScene makes, and how work done ahead by PrepareForScene is
 * handed over. Makers return a new object per call, so getting the same reference back proves that
 * the kept one was used. Switching scenes ages what is kept, until it is dropped and disposed;
 * replacing the file behind a key drops it too.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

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
            // The additive load must not count as a switch. If it did, this loop would age the
            // object twice per round and the kept case would fail.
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

    [Fact]
    public async Task WhatIsMadeAheadIsMadeOnceAndItsFaultReachesTheOneWhoAsks()
    {
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        int makings = 0;
        // The maker signals that it has begun and then blocks until released, so IsPreparing can
        // be checked while the work is surely unfinished.
        Assets.PrepareForScene("levels/next", _ =>
        {
            Interlocked.Increment(ref makings);
            started.Set();
            release.Wait();
            return new object();
        });
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        Assert.True(Assets.IsPreparing);
        // Asked for while still being made: it waits instead of making another.
        var asking = Task.Run(() => Assets.ForScene("levels/next", _ => new object()));
        release.Set();
        var made = await asking;
        Assert.Same(made, Assets.ForScene("levels/next", _ => new object()));
        Assert.Equal(1, makings);
        Assert.True(SpinWait.SpinUntil(() => !Assets.IsPreparing, TimeSpan.FromSeconds(10)));

        Assets.PrepareForScene<object>("levels/broken", _ => throw new ContentException("levels/broken has no rooms."));
        // The maker given here would succeed, so the exception can only come from the work ahead.
        // Throws wants the exact type, so it must arrive unwrapped.
        var error = Assert.Throws<ContentException>(() => Assets.ForScene("levels/broken", _ => new object()));
        Assert.Contains("no rooms", error.Message);
        // A failure ends the work ahead as well: whoever waits for it is not kept waiting.
        Assert.True(SpinWait.SpinUntil(() => !Assets.IsPreparing, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void WhatASceneMadeIsDisposedOnceLetGo()
    {
        Provide("scenes/Blank.yaml", "children: {}");
        var made = Assets.ForScene("levels/a level", _ => new Disposable());
        // Runs ScenesKept + 1 switches. The check comes before each one, so disposal may happen
        // only with the last.
        for (int i = 0; i <= Assets.ScenesKept; i++)
        {
            Assert.False(made.IsDisposed);
            Scenes.Load("Blank");
            Drive.Ticks();
        }
        Assert.True(made.IsDisposed);
    }

    sealed class Disposable : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
