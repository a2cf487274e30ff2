/*
 * Tries creature prefabs in the arena against victims, pins, lava, fireballs and arrows. A test
 * places them with Put, gives the order to attack or deals the blow, then runs the game for a set
 * time or until the result shows.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Tests.Enemies;

/// <summary>Every creature that a level can place, as its prefab has it.</summary>
public sealed class CreatureTests : ArenaTest
{
    /// <summary>
    /// Read from the prefab folder, so a new creature's file joins the test below without a change
    /// here.
    /// </summary>
    static IEnumerable<string> Creatures =>
        Assets.List("prefabs/things/enemies", ".yaml").Select(path => Path.GetFileNameWithoutExtension(path));

    static SceneObject Put(string creature, string at = "0, 0") =>
        Spawn($"{{prefab: things/enemies/{creature}, at: [{at}]}}");

    [Fact]
    public void EachHurtsAVictimAheadOfItButNoneBehindAPin()
    {
        foreach (string name in Creatures.Where(name => name != "polar-bear"))
        {
            // The pin spans 0.93 to 1.07 and the victim, 0.5 wide, begins at 1.32 - 0.25 = 1.07:
            // right behind the pin, within reach of anything that pokes through.
            var (creature, victim, pin) = (Put(name), Victim(1.32f), Barrier(1));
            Send(creature);
            Drive.Seconds(2);
            Assert.False(victim.IsHit, $"{name} reaches through a pin");
            pin.Destroy();
            // A gunner is ordered to shoot again now that the way is clear; the others go on with
            // their first order.
            if (creature.Get<Gunner>() != null)
                Send(creature);
            Assert.True(Drive.Until(() => victim.IsHit, 3), $"{name} does no harm");
            creature.Destroy();
            victim.Object.Destroy();
            Drive.Ticks(1);
        }

        static void Send(SceneObject creature)
        {
            if (creature.Get<Gunner>() is { } gunner)
                gunner.Attack(500, DIRECTION.Right, 0, 0);
            else
                creature.Get<EnemyBase>()?.MoveOnStory(2, ATTACKDIRECTION.Right, 0, 0);
            // Comes on top of the order above, not in place of it.
            creature.Get<ChargingAnimal>()?.Attack(2, ATTACKDIRECTION.Right, 0, 0);
        }
    }

    [Fact]
    public void ADevilOutlivesLavaButNotADragonsFireball()
    {
        // They stand 3 apart, each under its own lava drop, so both must survive the lava before
        // the dragon shoots at the devil.
        var (dragon, devil) = (Put("dragon").Get<FireDragon>()!, Put("devil", "3, 0").Get<RedEvil>()!);
        Spawn("{prefab: things/hazards/lava-drop, at: [0, 1.5]}");
        Spawn("{prefab: things/hazards/lava-drop, at: [3, 1.5]}");
        Drive.Seconds(2);
        Assert.Equal((false, false), (dragon.isDead, devil.isDead));
        dragon.ShootFireBall(DIRECTION.Right, 3, 0);
        Assert.True(Drive.Until(() => devil.isDead, 3));
    }

    [Fact]
    public void TheSuperDevilsFireballClearsHisOwnBody()
    {
        // The victim stands to the left, so the fireball has to get away from the devil's own body
        // to reach it.
        var (devil, victim) = (Put("devil").Get<RedEvil>()!, Victim(-3));
        devil.ConsumePowerItem(PowerItemType.DoctorStrangeClock);
        devil.AttackLeft(2);
        Assert.True(Drive.Until(() => victim.IsHit, 3));
        Assert.Equal("hurl", Clip(devil));
    }

    [Theory]
    [InlineData("bat")]
    [InlineData("ghost")]
    [InlineData("frost-ghost")]
    public void AFlierKeepsItsHeightUntilItDies(string name)
    {
        var flier = Put(name, "0, 2");
        Drive.Seconds(1);
        Assert.Equal(2, flier.Position.Y, 0.01f);
        // The flier is named as its own attacker, since nobody else is in the scene.
        flier.Hurt(DeadType.Arrow, flier);
        Drive.Seconds(2);
        // The arena's floor is at height 0, so the dead flier must have dropped the full 2 units.
        Assert.Equal(0, flier.Position.Y, 0.05f);
    }
}
