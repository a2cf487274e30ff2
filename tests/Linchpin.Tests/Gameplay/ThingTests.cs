/*
 * Tries out hazards, items and mechanisms one at a time in a nearly empty level. Tank fills the
 * space behind a numbered pin with drops, Put places a single thing, and pulling a pin or running
 * the hero brings them together. Drive then gives the physics time to settle before the test
 * counts what is left or looks at the hero. Positions matter: the floor is at about y = -4, and x
 * = 1.4 lies below pin 2.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Hazards;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Tests.Gameplay;

public sealed class ThingTests : LevelFixture
{
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(1, 2, 3)]
    public void WaterQuenchesLavaDropForDropInATankOrAcrossAWideFloor(params int[] order)
    {
        Open(Tank(2, "lava-drop", 20) + Tank(3, "water-drop", 24));
        // Takes the hero out, so that lava or water reaching him cannot end the level before the
        // drops have met.
        Hero.Object.SetActive(false);
        Pull(order);
        Drive.Seconds(1.5f);
        // Each lava drop uses up one water drop and leaves one cinder: 20 against 24 gives no
        // lava, 4 water and 20 cinders.
        Assert.Equal((0, 4), (Count<LavaItem>(), Count<WaterItem>()));
        Assert.Equal(20, Scenes.AllObjects().Count(each => each.Name == "cinder"));
    }

    // What comes down into a spiked pit is drawn over the spikes, so that the bridge it makes is seen.
    [Theory]
    [InlineData("mechanisms/wooden-crate")]
    [InlineData("hazards/barrow")]
    public void WhatFillsASpikedPitIsDrawnOverTheSpikes(string filler)
    {
        // With two dollar signs only double braces are filled in, so the single braces of the
        // level's text stay as they are.
        Open($$"""
            spikes: {prefab: things/traps/spikes, at: [-0.5, -4]}
            fill: {prefab: things/{{filler}}, at: [-0.5, -2.5]}
            """);
        Hero.Object.SetActive(false);
        Drive.Seconds(1.5f);
        var (spikes, fill) = (Scenes.Find("spikes")!, Scenes.Find("fill")!);
        // Confirms that the filler really fell into the pit from -2.5, since otherwise the drawing
        // order would prove nothing.
        Assert.True(fill.Position.Y < -3.4f);
        Assert.True(fill.Get<SpriteRenderer>()!.order > spikes.Get<SpriteRenderer>()!.order);
    }

    /// <summary>
    /// The outlet charges all 20 drops and soap turns all 20 into bubbles, while a fire takes one
    /// drop with it and leaves 19.
    /// </summary>
    [Theory]
    [InlineData("hazards/outlet", 0, 20, 0)]
    [InlineData("hazards/soap", 0, 0, 20)]
    [InlineData("hazards/fire", 19, 0, 0)]
    public void WaterIsChangedByWhatItFallsOn(string hazard, int water, int charged, int bubbles)
    {
        Open(Tank(2, "water-drop", 20));
        Put(hazard, 1.4f, -3.8f);
        Pull(2);
        Drive.Seconds(2);
        Assert.Equal((water, charged, bubbles), (Count<WaterItem>(), Count<WaterElectricItem>(), Count<SoapBubble>()));
        Assert.Equal(0, Count<FireItem>());
    }

    [Theory]
    [InlineData("stone")]
    [InlineData("boulder")]
    [InlineData("barrow")]
    public void AWeightKillsTheHeroFromAboveButNotFromTheSide(string weight)
    {
        Open();
        // The weight starts beside the hero, who runs against it for 0.4 seconds; touching it that
        // way must not hurt him.
        Put("hazards/" + weight, -0.9f, -3.6f);
        Level._PlayerRunRight(2);
        Drive.Seconds(0.4f);
        Level._PlayerStop();
        Drive.Seconds(1);
        Assert.False(Hero.isDead);

        // The same kind of weight now falls from above, directly over wherever the run has left
        // him.
        Put("hazards/" + weight, Hero.Position.X, -2.2f);
        Drive.Seconds(1);
        Assert.True(Hero.isDead);
    }

    [Fact]
    public void TheHeroGetsOverARockfallToHisGoal()
    {
        Open(Tank(2, "stone", 12) + "goal: {prefab: triggers/level-done, at: [2, -3.4]}");
        Pull(2, 1);
        Level._PlayerRunRight(2);
        Assert.True(Drive.Until(() => Level.isLevelDone, 4));
        Assert.False(Hero.isDead);
    }

    [Fact]
    public void PebblesTurnLavaToPebbles()
    {
        Open(Tank(2, "lava-drop", 15) + Tank(3, "pebble", 3));
        Pull(3);
        // Each of the 15 lava drops becomes a pebble and the 3 that fell remain, which makes 18.
        Assert.Equal((0, 18), (Count<LavaItem>(), Count<StoneSmallItem>()));
    }

    [Fact]
    public void SmokeDoesNotReachThroughAPin()
    {
        Open();
        Hero.Position = new Vector2(-0.33f, -4);
        var smoke = Put("hazards/smoke-drop", 0.25f, -3.4f, "weight: 0, CircleCollider#fumes: {radius: 0.5}");
        Pull(1);
        Assert.False(Hero.isDead);

        // The hero came within the fumes while the pin stood between them, and pulling it did not
        // count as a new contact. Switching the smoke off and on makes them meet again, now with
        // nothing in between.
        smoke.SetActive(false);
        Drive.Ticks();
        smoke.SetActive(true);
        Drive.Ticks(3);
        Assert.True(Hero.isDead);
    }

    [Fact]
    public void ALouverDrawsSmokeInAndClearsIt()
    {
        Open(Tank(2, "smoke-drop", 15));
        Put("mechanisms/louver", 2, 2.6f);
        Drive.Seconds(3);
        // Pin 3 still separates the smoke from the louver, so nothing may be lost yet.
        Assert.Equal(15, Count<ToxicSmoke>());
        Pull(3);
        Drive.Seconds(2);
        Assert.Equal(0, Count<ToxicSmoke>());
    }

    /// <summary>
    /// The two flags are independent. A chest that burns is gone and loses the level, a sword taken
    /// by a dog is gone without a loss, and a needed banana is lost to Kingkong but untouched by a
    /// dog.
    /// </summary>
    [Theory]
    [InlineData("chest", DeadType.Fire, true, false)]
    [InlineData("chest", DeadType.Trap, true, false)]
    [InlineData("chest", DeadType.Stone, false, true)]
    [InlineData("straw", DeadType.Fire, true, false)]
    [InlineData("water-bucket", DeadType.Fire, false, true)]
    [InlineData("bridle", DeadType.Fire, true, false)]
    [InlineData("radiation-mask", DeadType.Fire, false, false)]
    [InlineData("magic-clock", DeadType.Bomb, false, true)]
    [InlineData("money-pig", DeadType.Enemy, true, false)]
    [InlineData("sword", DeadType.Tiger, false, true)]
    [InlineData("sword", DeadType.Dog, false, false)]
    [InlineData("dog-meat", DeadType.Dog, false, false)]
    [InlineData("banana, needed: true", DeadType.Kingkong, true, false)]
    [InlineData("banana, needed: true", DeadType.Dog, false, true)]
    public void DamageToAnItemMayCostTheLevel(string item, DeadType kind, bool isLost, bool stays)
    {
        Open();
        var thing = Put("items/" + item, 1.4f, -3.7f);
        thing.Hurt(kind, Level.Object);
        Drive.Seconds(1.2f);
        Assert.Equal((isLost, stays), (Controller.isLose, thing.IsActiveInScene));
    }

    /// <summary>
    /// All four items are picked up, but only the chest and the meat meant for the hero make the
    /// game check for a win.
    /// </summary>
    [Theory]
    [InlineData("chest", 1)]
    [InlineData("dog-meat, forHero: true", 1)]
    [InlineData("hammer", 0)]
    [InlineData("money-pig", 0)]
    public void TheHeroTakesWhatHeRunsInto(string item, int winChecks)
    {
        Open();
        int checks = 0;
        GameController.CheckWin += () => checks++;
        var thing = Put("items/" + item, -0.7f, -3.7f);
        Level._PlayerRunRight(3);
        Drive.Seconds(1);
        Assert.Equal((false, winChecks), (thing.IsActiveInScene, checks));
    }

    [Fact]
    public void AtTheWinTreasureFliesToTheHeroThroughTheWalls()
    {
        Open(solution: [1]);
        var chest = Put("items/chest", 1.4f, 2);
        Tap(Pin(1));
        Assert.True(Drive.Until(() => !chest.Exists(), 3));
        // The removed chest still reports its last position, which shows that it vanished close to
        // the hero and not on the way.
        Assert.InRange(Vector2.Distance(Hero.Position, chest.Position), 0.6f, 0.8f);
    }

    [Fact]
    public void AWeightOnTheButtonOpensTheAirlockWhichSwallowsTheHero()
    {
        // The stone rests above pin 2, straight over the button, so that pull drops it there.
        Open("weight: {prefab: things/hazards/stone, at: [1.4, -0.9]}");
        Put("mechanisms/airlock-button", 1.4f, -4);
        var door = Put("mechanisms/airlock", -0.8f, -2.4f).Get<DoorSpaceItem>()!;
        Pull(2);
        // Scale zero shows that the hero was shrunk away by the airlock as well as killed.
        Assert.Equal((true, true, Vector2.Zero), (door.isOpen, Hero.isDead, Hero.Object.Scale));
    }

    [Theory]
    [InlineData("items/space-crate")]
    [InlineData("hazards/space-stone")]
    public void SomethingThatPlugsAHoleSavesTheHero(string plug)
    {
        Open();
        var thing = Put(plug, 1.4f, -0.8f);
        var hole = Put("mechanisms/hull-breach", 1.4f, -3).Get<BreakHoleItem>()!;
        Drive.Seconds(2);
        // isHale goes with the open hole: it is true while the hole acts on the hero and false
        // again once the hole is plugged.
        Assert.True(Hero.isHale);
        Pull(2);

        Assert.Equal((false, false, false), (hole.isBreak, Hero.isHale, Hero.isDead));
        // The plug must sit exactly in the hole, and the hero must be back on the floor at -4.
        Assert.Equal(hole.Position, thing.Position);
        Assert.Equal(-4, Hero.Position.Y, 0.05f);
    }

    [Fact]
    public void ASpringboardThrowsOnlyALivingHero()
    {
        Open();
        Put("mechanisms/springboard", -1.8f, -4);
        Assert.True(Drive.Until(() => Hero.Position.Y > -3.2f, 1));
        Hero.Dead();
        // Gives the body time to land, so that the last check sees only a new throw and not the
        // rest of the old one.
        Drive.Seconds(1.5f);
        Assert.False(Drive.Until(() => Hero.Position.Y > -3.9f, 1));
    }

    [Fact]
    public void ALitFuseFizzesOnceAsItComesIntoView()
    {
        Open("bomb: {prefab: things/traps/bomb, at: [1.4, -3.7]}");
        Drive.Seconds(3);
        int atOpening = Fizzes();
        Put("traps/powder-keg", 1.9f, -4);
        Drive.Seconds(3);
        Assert.Equal((1, 2), (atOpening, Fizzes()));

        // Counts all the times the sound was started, so a fuse that restarted its fizz would
        // raise the number.
        static int Fizzes() => Mixer.Played.Count(name => name == "traps/fuse");
    }
}
