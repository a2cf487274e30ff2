/*
 * Checks that a level's event handlers and pending waits end with that level. Each test opens a
 * ListeningLevel, keeps a reference to it, often leaves or replays it, and then causes the event
 * or lets the wait run out. The field heard, raised by every handler and finished wait, shows
 * whether the old level still reacted.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Hazards;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Tests.Gameplay;

public sealed class ScriptLifetimeTests : LevelFixture
{
    const string Zombie = "zombie: {prefab: bases/enemy, kind: Enemy1, at: [1.4, -4]}";

    static ListeningLevel Listener => (ListeningLevel)Level;

    /// <summary>
    /// Makes Open build a ListeningLevel, on which the cast in Listener depends. xUnit creates the
    /// class anew for each test, so this runs before each one.
    /// </summary>
    public ScriptLifetimeTests() => Kind = nameof(ListeningLevel);

    [Theory]
    [InlineData("mechanisms/airlock")]
    [InlineData("mechanisms/hull-breach")]
    [InlineData("hazards/space-stone")]
    public void WhatALaterLevelRaisesNoLongerReachesALevelThatWasLeft(string thing)
    {
        Open();
        var first = Listener;
        Raise(Put(thing, 1.4f, 3));
        SceneFlow.LoadLevel(Index);
        WaitForPlay();
        Raise(Put(thing, 1.4f, 3));
        // Each level heard only its own thing. A handler surviving from the first level would make
        // its count 2.
        Assert.Equal((1, 1), (first.heard, Listener.heard));

        static void Raise(SceneObject thing)
        {
            // One helper serves all three things: a component that the thing lacks is null and its
            // call is skipped.
            thing.Get<HullOpening>()?.OnChangeState(false);
            thing.Get<StoneItem>()?.DoorSpaceDead();
        }
    }

    [Fact]
    public void EachDeathOfAnEnemyListenedToIsHeardOnce()
    {
        Open(Zombie, script: "enemy: zombie");
        Strike(Listener.enemy!, DeadType.Fire);
        Strike(Listener.enemy!, DeadType.Fire);
        Assert.Equal(1, Listener.heard);
    }

    // A wait counts real time, so a frozen game does not hold it up; the level it was started in has to be there still.
    [Theory]
    [InlineData("stays", true)]
    [InlineData("is frozen", true)]
    [InlineData("is replayed", false)]
    [InlineData("goes home", false)]
    [InlineData("goes home in the tick that the wait ends", false)]
    public void ARealWaitGoesOnOnlyInTheLevelThatStartedIt(string fate, bool goesOn)
    {
        Open();
        var level = Listener;
        // Started before HearAfter and with the same length, so that the scene change is requested
        // in the very tick in which the other wait ends.
        if (fate == "goes home in the tick that the wait ends")
            level.After(Wait.RealSeconds(1), () => SceneFlow.Load(SceneFlow.Home));
        level.HearAfter(1);
        if (fate == "is frozen")
            Time.Scale = 0;
        else if (fate == "is replayed")
            GameController.ReplayLevel!(false);
        else if (fate == "goes home")
            Controller.HomeLoadAsyncScene();
        Drive.Seconds(1.5f);
        Assert.Equal(goesOn ? 1 : 0, level.heard);
    }

    // A wait for a condition is the level's too: what a later level makes true must not wake the one that was left.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AWaitUntilGoesOnOnlyInTheLevelThatStartedIt(bool isReplayedFirst, int heard)
    {
        Open();
        var level = Listener;
        level.HearOnceLetGo();
        Drive.Seconds(0.5f);
        Assert.Equal(0, level.heard);
        if (isReplayedFirst)
            GameController.ReplayLevel!(false);
        // Fulfils the condition on the level that was opened first, even when a replay has already
        // taken its place.
        level.isHeld = false;
        Drive.Seconds(1);
        Assert.Equal(heard, level.heard);
    }

    /// <summary>A level that counts what it hears of the things and the enemy in it.</summary>
    public sealed class ListeningLevel : LevelBase
    {
        public EnemyBase? enemy;
        public int heard;

        protected override void OnStart()
        {
            base.OnStart();
            ListenToDoors((_, _) => heard++);
            ListenToHoles((_, _) => heard++);
            ListenToStones(() => heard++);
            // The enemy is null unless the level's text names one, as only the test of deaths
            // does.
            ListenToDeaths(() => heard++, enemy);
        }

        public bool isHeld = true;

        public async Job HearOnceLetGo()
        {
            await RealWaitUntil(() => !isHeld);
            heard++;
        }

        public async Job HearAfter(float seconds)
        {
            await RealWait(seconds);
            heard++;
        }
    }
}
