/*
 * Plays the hero and the girl in the fixture's small level to check what kills them, what is heard
 * and when he attacks. A test opens the level, puts in items or enemies, steps simulated time and
 * reads the result from the current animation clip, the list of played sounds or the blows a Dummy
 * has noted. Open comes first, because the other helpers act on the running level. Pin 1 stands
 * between the hero and the right half, so pulling it is what lets him get at an enemy there.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Tests.Gameplay;

public sealed class HeroTests : LevelFixture
{
    /// <summary>
    /// Reads the first track; null means that nothing is playing on it.
    /// </summary>
    static string? Clip(Component actor) => actor.Get<Skeleton>()!.Current(0)?.Name;

    /// <summary>
    /// Invariant formatting keeps the decimal point. With a decimal comma, 1.8 would turn into two
    /// entries of the position list.
    /// </summary>
    static Dummy PutDummy(float x) => Spawn(FormattableString.Invariant($"at: [{x}, -3.4]\n") +
        "layer: Enemy\nBoxCollider: {size: [0.5, 1.2]}\nPlatformEffector: {}\nDummy: {}").Get<Dummy>()!;

    /// <summary>
    /// A null item leaves him with empty hands, and a null death means that he survives the blow
    /// and is back to idling.
    /// </summary>
    [Theory]
    [InlineData(null, DeadType.Stone, "die")]
    [InlineData(null, DeadType.MineTrap, "die-fire")]
    [InlineData(null, DeadType.WaterElectric, "die-shock")]
    [InlineData(null, DeadType.ToxicSmoke, "die-toxic")]
    [InlineData("gas-mask", DeadType.ToxicSmoke, null)]
    [InlineData("radiation-mask", DeadType.ToxicSmoke, null)]
    [InlineData("sword", DeadType.Zombie, null)]
    [InlineData("stick", DeadType.Arrow, null)]
    [InlineData("baseball-bat", DeadType.BigEnemy, "die")]
    [InlineData("shadow-suit", DeadType.Item, "despair")]
    [InlineData("magic-clock", DeadType.Fire, null)]
    [InlineData("magic-clock", DeadType.GirlDead, "grieve")]
    [InlineData("spider-charm", DeadType.ShockWave, null)]
    [InlineData("spider-charm", DeadType.Fire, "die-fire")]
    public void WhatHeHasPickedUpDecidesWhatKillsHim(string? item, DeadType kind, string? death)
    {
        Open();
        var dropped = item is null ? null : Put("items/" + item, -1.8f, -2.2f);
        Drive.Seconds(0.7f);
        // The item was dropped where he starts, so its being gone shows that it was picked up
        // before the blow. With no item this holds from the outset.
        Assert.False(dropped.Exists());
        Strike(Hero, kind);
        Drive.Seconds(2);

        Assert.Equal(death is not null, Controller.isLose);
        Assert.Equal(death ?? "idle", Clip(Hero));
    }

    [Theory]
    [InlineData("hero", DeadType.Stone, "hero/squashed")]
    [InlineData("hero", DeadType.Arrow, "hero/ouch")]
    [InlineData("hero", DeadType.MineTrap, "hero/burnt")]
    [InlineData("girl", DeadType.Stone, "girl/ouch")]
    [InlineData("girl", DeadType.Enemy, "girl/ouch")]
    [InlineData("girl", DeadType.Fire, "girl/scream")]
    [InlineData("girl", DeadType.ShockWave, "girl/scream")]
    public void EachCriesOnceInTheVoiceOfWhatKillsThem(string victim, DeadType kind, string cry)
    {
        Open();
        Component target = victim == "hero" ? Hero : Put("cast/girl", 2, -4).Get<Girl>()!;
        Drive.Seconds(0.5f);
        Strike(target, kind);
        // The second blow hits someone already dying and must add no further cry.
        Strike(target, kind);
        Drive.Seconds(2);
        // Only names under the victim's own prefix count, so other sounds of the level do not
        // disturb the comparison.
        Assert.Equal([cry], Mixer.Played.Where(name => name.StartsWith(victim + "/", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(AttackType.Sword, "hero/sword")]
    [InlineData(AttackType.BaseballBat, "hero/punch")]
    [InlineData(AttackType.Fist, null)]
    public void HisWeaponSoundsOnceAsTheBlowLands(AttackType weapon, string? blow)
    {
        Open(script: "isPlayerDetectAttack: true");
        Hero.OnWeapon(weapon, false);
        var enemy = PutDummy(1.8f);
        Drive.Seconds(1);
        Tap(Pin(1));
        string early = "";
        // Hits are looked at before sounds, so a sound in the same tick as the blow counts as
        // landed, while one that comes sooner ends the wait and is kept in early.
        Assert.True(Drive.Until(() => enemy.Hits.Count > 0 || (early = Blows()) != "", 5));
        string landed = Blows();
        Drive.Seconds(2);
        // Nothing is heard before the blow, the expected sound comes with it, and the unchanged
        // list two seconds later rules out a repeat. For the fist all three are empty.
        Assert.Equal(("", blow ?? "", landed), (early, landed, Blows()));

        static string Blows() => string.Join(' ', Mixer.Played.Where(name => name is "hero/sword" or "hero/punch"));
    }

    [Fact]
    public void AHeroWhoDiesFallingFallsSilentAndStaysDown()
    {
        Open(script: "isPlayerCheckOnGround: true");
        var scream = AudioManager.Instance!.soundLoop!;
        // The floor is at y = -4, so he starts in mid-air, and a few ticks of falling are enough
        // to set off the scream.
        Hero.Position = new Vector2(1.4f, -2.6f);
        Drive.Ticks(3);
        Assert.True(scream.IsPlaying);
        Strike(Hero, DeadType.Fire);
        // No tick has passed since the blow, so death itself has to stop the loop, not the
        // landing.
        Assert.False(scream.IsPlaying);
        Drive.Seconds(1.5f);
        // Reaching the ground must not replace the death animation with one for landing or
        // standing.
        Assert.Equal(("die-fire", true), (Clip(Hero), Hero.onGround));
    }

    [Fact]
    public void HisScreamEndsWithTheScene()
    {
        Open(script: "isPlayerCheckOnGround: true");
        Hero.Position = new Vector2(1.4f, -2.6f);
        Drive.Ticks(3);
        // The reload comes in mid-fall, when neither a landing nor a death has ended the loop.
        Level.ReplayLevel(true);
        Drive.Ticks(2);
        Assert.False(AudioManager.Instance!.soundLoop!.IsPlaying);
    }

    [Fact]
    public void AnArmedHeroWalksUpToAnEnemyAndStrikesEvenAfterMeetingSomethingHarmless()
    {
        Open(script: "isPlayerDetectAttack: true");
        Hero.OnWeapon(AttackType.Sword, false);
        var enemy = PutDummy(1.8f);
        // A trigger on the enemy layer that cannot take damage, placed between the hero and pin 1.
        // It must not use up his attack.
        Spawn("{at: [-1, -3.5], layer: Enemy, CircleCollider: {radius: 0.1, isTrigger: true}}");
        Drive.Seconds(2);
        Assert.False(Hero.Get<PlayerAttack>()!.isAttacked);
        Assert.Empty(enemy.Hits);

        Pull(1);
        // Comparing the whole list also proves that he strikes just once.
        Assert.Equal([DeadType.Player], enemy.Hits);
    }

    [Fact]
    public void HeShootsOnlyWhatNoPinHides()
    {
        Open();
        var enemy = PutDummy(1.8f);
        Put("items/shotgun", -1.8f, -2.2f);
        // Three seconds are ample for picking up the gun and firing, so the missing hit is due to
        // the pin in between.
        Drive.Seconds(3);
        Assert.Empty(enemy.Hits);
        Pull(1);
        Assert.Equal([DeadType.Gun], enemy.Hits);
    }

    [Fact]
    public void TheGirlDiesWhereSheRunsAndTakesTheHeroWithHer()
    {
        Open();
        var girl = Put("cast/girl", 2, -4).Get<Girl>()!;
        girl.StartMove(1, isRight: false);
        Drive.Seconds(0.5f);
        Strike(girl, DeadType.Zombie);
        Drive.Seconds(1);

        // From x = 2, half a second to the left at speed 1 leads to 1.5. The check comes a second
        // after her death, when continued running would have taken her to about 0.5.
        Assert.Equal(1.5f, girl.Position.X, 0.05f);
        Assert.Equal(("die-toxic", "grieve"), (Clip(girl), Clip(Hero)));
    }

    [Fact]
    public void EachOfTwoSpyCasesHaltsTheGameUntilItsGearIsPicked()
    {
        Open();
        foreach (string gear in new[] { "boots", "gun" })
        {
            Put("items/spy-case", -1.8f, -2.2f);
            Drive.Seconds(1.5f);
            // The halt stops scaled time and locks the pins, and both must be undone by the
            // choice. The second round shows that a later case halts the game again.
            Assert.Equal((0, true), (Time.Scale, Controller.isPreventPull));
            Finger.Tap("choices/" + gear);
            Drive.Seconds(1);
            Assert.Equal((1, false), (Time.Scale, Controller.isPreventPull));
        }
        Strike(Hero, DeadType.ShockWave);
        Strike(Hero, DeadType.BigEnemy);
        // Gear from the first case has to last beyond the second, as he must withstand both blows.
        Assert.False(Hero.isDead);
    }

    /// <summary>An enemy that notes the blow it dies of.</summary>
    public sealed class Dummy : Component, CanTakeDamage
    {
        /// <summary>
        /// Keeps repeated blows in order, so tests can check their number as well as their kind.
        /// </summary>
        public List<DeadType> Hits { get; } = [];

        public void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
        {
            Hits.Add(deadType);
            Get<PlatformEffector>()!.useColliderMask = true;
        }
    }
}
