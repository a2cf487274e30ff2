/*
 * Checks the order in which objects, scenes, routines, tweens and jobs begin, run and end. Probe
 * components write their calls into one static list, which the constructor clears and TakeCalls
 * reads and empties, so each check sees only what happened since the last one. Loading a scene and
 * destroying an object take effect in a tick, so the tests ask for the change, drive the clock and
 * then compare the calls.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;

namespace Linchpin.Tests.Engine;

public sealed class LifecycleTests : GameTest
{
    public LifecycleTests() => Probe.Calls.Clear();

    public override void Dispose()
    {
        // The hook is static and one test puts its own callback there, which would otherwise go on
        // writing into the shared list during later tests.
        SpareMemory.ReturnNative = null;
        base.Dispose();
    }

    static string TakeCalls()
    {
        string calls = string.Join(" ", Probe.Calls);
        Probe.Calls.Clear();
        return calls;
    }

    [Fact]
    public void AnObjectLivesInOrderAndStaysReadableAfterItsEnd()
    {
        // The inactive child "off" must appear in none of the lists below, not even with a create.
        // The active objects are all created before the first is enabled, and start waits for a
        // tick.
        var root = Spawn("{Probe: {amount: 7}, children: {on: {Probe: {}}, off: {active: false, Probe: {}}}}");
        var probe = root.Get<Probe>()!;
        Assert.Equal("fixture.create on.create fixture.enable on.enable", TakeCalls());
        Drive.Ticks(2);
        Assert.Equal("fixture.start on.start", TakeCalls());

        // Destroy only marks the object: the probe still exists until the next tick. Then the
        // parent is disabled and destroyed before its child's turn comes, the reverse of how
        // creation interleaves them.
        root.Destroy();
        Assert.True(probe.Exists());
        Drive.Ticks();
        Assert.Equal("fixture.disable fixture.destroy on.disable on.destroy", TakeCalls());
        Assert.False(probe.Exists());
        // The component no longer counts as existing, but its fields can still be read.
        Assert.Equal(7, probe.amount);
    }

    [Fact]
    public void ASceneLoadedAloneEndsTheOldOneFirstAndIsUpBeforeTheOneOnTop()
    {
        Provide("scenes/Under.yaml", "Probe: {}");
        Provide("scenes/Top.yaml", "Probe: {}");
        var old = Spawn("Probe: {}");
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossScenes();
        // A stopped clock must not outlive its scene: the load has to run all the same and set the
        // scale back to 1.
        Time.Scale = 0;
        // The native allocator is told when what the old scene freed can go back to the system.
        SpareMemory.ReturnNative = () => Probe.Calls.Add("native");
        TakeCalls();

        // Both loads are asked for before a single tick. The old scene must be gone and its memory
        // handed back before Under is created, and Under must have started before Top is created.
        Scenes.Load("Under");
        var load = Scenes.Load("Top", isAdditive: true);
        Drive.Ticks();

        Assert.Equal("fixture.disable fixture.destroy native Under.create Under.enable Under.start"
            + " Top.create Top.enable Top.start", TakeCalls());
        Assert.True(load.IsDone && kept.Exists() && !old.Exists());
        Assert.Equal(1, Time.Scale);

        // While time is held, the scale reads 0 even after a load, which would otherwise leave it
        // at 1.
        Time.IsHeld = true;
        Scenes.Load("Top");
        Drive.Ticks();
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// What a scene left in the collector's keeping is handed back at a switch once it is a few dozen megabytes, and a
    /// switch after a scene that left little pays for no collection.
    /// </summary>
    [Fact]
    public void ASwitchCollectsWhatAScenePiledUpAndNoMore()
    {
        Provide("scenes/Next.yaml", "{}");
        // Long-lived in a scene and dropped with it, as a museum's or a list's pieces are.
        List<byte[]> pile = [.. Enumerable.Range(0, 600).Select(_ => new byte[100_000])];
        // The 600 arrays hold about 60 MB, and each is big enough for the large object heap.
        // Collecting while they are still referenced makes them survive, so the collector counts
        // them as live memory before they are dropped.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        // Without this use after the collection, the runtime could treat the list as dead already
        // and free the arrays too early.
        GC.KeepAlive(pile);
        pile = [];
        // Counted after the forced collection, so that only one made by the switch can raise the
        // number.
        int full = GC.CollectionCount(GC.MaxGeneration);
        Scenes.Load("Next");
        Drive.Ticks();
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > full, "What the scene left was kept.");

        // The pile is gone by now, so this second switch has next to nothing to free and must not
        // add a full collection.
        full = GC.CollectionCount(GC.MaxGeneration);
        Scenes.Load("Next");
        Drive.Ticks();
        Assert.Equal(full, GC.CollectionCount(GC.MaxGeneration));
    }

    [Fact]
    public void AMissingSceneOpensTheFallback()
    {
        Provide("scenes/Refuge.yaml", "{}");
        Scenes.Fallback = "Refuge";
        // The missing scene must leave exactly one error that names it, and the fallback must
        // become the main scene.
        Scenes.Load("Nowhere");
        Drive.Ticks(2);
        Assert.Contains("Nowhere", Assert.Single(TakeErrors()));
        Assert.Equal("Refuge", Scenes.Main.Name);
    }

    [Fact]
    public void RoutinesRunAtOnceThenResumeInOrderAfterATweenOfTheSameLength()
    {
        var probe = SceneObject.Create("p").Add<Probe>();
        Drive.Ticks();
        TakeCalls();
        probe.Run(Say("a"));
        probe.Run(Say("b"));
        // The tween starts after both routines and lasts as long as their wait, yet it must finish
        // first in the tick they share. One second is 60 ticks here: after 59 only the words said
        // at once by Run are there, and the next tick brings the rest.
        probe.Object.MoveTo(Vector2.One, 1).Then(() => probe.Note("arrived"));
        Drive.Ticks(59);
        Assert.Equal("p.a p.b", TakeCalls());
        Drive.Ticks();
        Assert.Equal("p.arrived p.a p.b", TakeCalls());

        // A tween of no length finishes inside the call, with the scale already set when Then
        // runs, so no tick is needed.
        probe.Object.ScaleTo(3, 0).Then(() => probe.Note($"scale{probe.Object.Scale.X}"));
        Assert.Equal("p.scale3", TakeCalls());

        Routine Say(string word)
        {
            probe.Note(word);
            yield return Wait.Seconds(1);
            probe.Note(word);
        }
    }

    /// <summary>
    /// Five things are left pending for one second each, and the expected text lists those that
    /// finish, in order. Deactivating the owner stops only the routine, destroying it stops them
    /// all, and a time scale of 0 leaves only the delay in real time.
    /// </summary>
    [Theory]
    [InlineData("nothing", "tween routine call job real")]
    [InlineData("deactivate", "tween call job real")]
    [InlineData("destroy", "")]
    [InlineData("freeze", "real")]
    public void WhatIsPendingEndsWithItsOwner(string fate, string expected)
    {
        var probe = SceneObject.Create("p").Add<Probe>();
        List<string> done = [];
        probe.Run(Wander());
        probe.After(1, () => done.Add("call"));
        Await(probe.Delay(1), "job");
        Await(probe.RealDelay(1), "real");
        probe.Object.MoveTo(Vector2.One, 1).Then(() => done.Add("tween"));

        probe.Object.SetActive(fate != "deactivate");
        Time.Scale = fate == "freeze" ? 0 : 1;
        if (fate == "destroy")
            probe.Object.Destroy();
        Drive.Seconds(2);

        Assert.Equal(expected, string.Join(" ", done));

        Routine Wander()
        {
            yield return Wait.Seconds(1);
            done.Add("routine");
        }

        // The call returns at the first await, so the job is pending while the test goes on to
        // decide its owner's fate.
        async Job Await(JobWait wait, string name)
        {
            await wait;
            done.Add(name);
        }
    }

    [Fact]
    public void MirroringMovesChildrenButNotTheRightAxis()
    {
        var root = Spawn("{at: [1, 0], scale: [-2, 2], children: {hand: {at: [1, 1]}}}");
        // The hand's x is 1 + (-2 * 1) = -1 and its y is 0 + 2 * 1 = 2. The negative scale must
        // not turn the root's right axis around.
        Assert.Equal(new Vector2(-1, 2), root.Child("hand")!.Position);
        Assert.Equal(Vector2.UnitX, root.Right);
    }

    [Fact]
    public void ThePoolHandsOutASpareOnlyOnce()
    {
        Provide("prefabs/pooled.yaml", "{}");
        var prefab = Assets.Load<Prefab>("pooled");
        var first = Pool.Spawn(prefab, Vector2.Zero);
        Pool.Recycle(first);
        // If the second call stored the object again, both spawns below would get the same one.
        Pool.Recycle(first);
        Assert.Same(first, Pool.Spawn(prefab, Vector2.One));
        Assert.NotSame(first, Pool.Spawn(prefab, Vector2.One));
        Assert.True(first.IsActiveInScene);
    }

    [Fact]
    public void AMotionTakesOverFromItsRival()
    {
        var popup = Spawn("""
            TweenPlayer:
              motions:
                Open: {scale: 1, from: 0, time: 1}
                Close: {scale: 0, time: 1, then: self.SetActive(false)}
            """);
        // Left alone, Close would deactivate the popup after one second. Open takes over halfway,
        // and the two seconds that follow run past that moment, so a "then" that was still pending
        // would show.
        popup.Get<TweenPlayer>()!.Restart("Close");
        Drive.Seconds(0.5f);
        popup.Get<TweenPlayer>()!.Restart("Open");
        Drive.Seconds(2);
        Assert.True(popup.IsActive);
        Assert.Equal(Vector2.One, popup.Scale);
    }
}
