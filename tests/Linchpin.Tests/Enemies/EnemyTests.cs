using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Tests.Enemies;

public sealed class EnemyTests : ArenaTest
{
    /// <summary>
    /// A hero at 9.5 is seen and one at 10.5 is not, nor is one behind the enemy. A key, a wall or
    /// another enemy at x 2 blocks the view.
    /// </summary>
    [Theory]
    [InlineData("nothing", 9.5f, true)]
    [InlineData("nothing", 10.5f, false)]
    [InlineData("nothing", -3, false)]
    [InlineData("Key", 5, false)]
    [InlineData("Wall", 5, false)]
    [InlineData("kin", 5, false)]
    [InlineData("marker", 5, false)]
    public void AWatcherWalksAtALivingHeroInPlainSight(string between, float heroX, bool walks)
    {
        var enemy = Enemy("Enemy1", 0, "watches: true");
        var hero = Victim(heroX);
        hero.Get<PlatformEffector>()!.colliderMask = Layer.Named("Ground");
        // The mask is set in all cases but counts only when switched on. In the marker case
        // nothing stands between the two, so the hero's own effector is what keeps him from being
        // noticed.
        hero.Get<PlatformEffector>()!.useColliderMask = between == "marker";
        if (between == "kin")
            Enemy("Enemy1", 2);
        else if (between is "Key" or "Wall")
            Barrier(2, between);
        Drive.Seconds(1);
        // A walker covers 2 units in the first second. After six seconds it has had time to reach
        // even the hero at 9.5, and it must have struck just once.
        Assert.Equal(walks ? 2 : 0, enemy.Position.X, 0.1f);
        Drive.Seconds(5);
        Assert.Equal(walks ? [DeadType.Zombie] : [], hero.Hits);
    }

    [Fact]
    public void AnEnemyPressedAgainstAPinDoesNotReachTheHeroBehindIt()
    {
        var (enemy, hero) = (Enemy("Enemy1", -1), Victim(0.33f));
        var pin = Barrier(0);
        enemy.AttackRight(3);
        Drive.Seconds(2);
        Assert.False(hero.IsHit);
        pin.Destroy();
        // The enemy already leans on the pin, so the blow follows almost at once when the pin
        // goes. A longer wait would mean it had stopped or lost its order.
        Assert.InRange(SecondsUntil(() => hero.IsHit), 0, 0.2);
    }

    [Fact]
    public void AnOrderWaitsWalksStopsAndShutsOutASecondMeanwhile()
    {
        var (enemy, lurker) = (Enemy("Enemy2", 0), Enemy("Enemy7", 10));
        // Waits 0.5 seconds, then walks left at 2 for 1 second, ending at -2 after 1.5 of the 2
        // seconds. The order to go right arrives during the wait and is dropped.
        enemy.Attack(2, ATTACKDIRECTION.Left, 1, 0.5f);
        enemy.AttackRight(3);
        lurker.AttackLeft(1);
        Drive.Seconds(2);
        Assert.Equal((-2, -1, "idle", false),
            (MathF.Round(enemy.Position.X, 1), enemy.Object.Scale.X, Clip(enemy), enemy.isAttack));
        // Enemy7 also goes left, from 10 to 8, but keeps scale 1 where Enemy2 turned to -1.
        Assert.Equal((8, 1), (MathF.Round(lurker.Position.X), lurker.Object.Scale.X));
    }

    [Theory]
    [InlineData(DeadType.Fire, "die-fire")]
    [InlineData(DeadType.MineTrap, "die-fire")]
    [InlineData(DeadType.Stone, "die-stone")]
    [InlineData(DeadType.Player, "die-hit")]
    [InlineData(DeadType.ToxicSmoke, "die-toxic")]
    [InlineData(DeadType.WaterElectric, "die-shock")]
    [InlineData(DeadType.Trap, "die-trap")]
    [InlineData(DeadType.Bullet, "die")]
    [InlineData(DeadType.DoorSpace, "idle")]
    public void EachDamageKindHasItsDeathAndOneWinCheck(DeadType kind, string clip)
    {
        var enemy = Enemy("Enemy3", 0);
        List<bool> deadWhenTold = [];
        // Notes isDead at the moment of the call. The expected single false means that listeners
        // are told once, before the flag is set.
        enemy.OnEnemyDie += () => deadWhenTold.Add(enemy.isDead);
        enemy.TakeDamage(kind, enemy.Object, null);
        // A second hit on a dead enemy must change neither the clip nor the number of win checks.
        enemy.TakeDamage(DeadType.Fire, enemy.Object, null);
        Drive.Seconds(0.4f);
        Assert.Equal([false], deadWhenTold);
        Assert.Equal((clip, 1, "KillAll"), (Clip(enemy), WinChecks, enemy.Object.Layer.Name));
        // DoorSpace plays no death clip; the enemy shrinks to nothing and still counts as one win
        // check.
        Assert.Equal(kind == DeadType.DoorSpace ? 0 : 1, enemy.Object.Scale.X);
    }

    [Fact]
    public void ImmunitiesAndHitZonesRefuseDamage()
    {
        // Fire comes from above, where the hit zone would let it in, so only the immunity can
        // refuse it. The stone from y 0.5 is below the top offset of 1 and is refused; the same
        // stone from 1.5 kills.
        var enemy = Enemy("Enemy3", 0, "immune: [Fire], Enemy3: {isAllHit: false, isTopHit: true, offsetTopHit: 1}");
        var (beside, above) = (Spawn("{at: [1, 0.5]}"), Spawn("{at: [0, 1.5]}"));
        enemy.TakeDamage(DeadType.Fire, above, null);
        enemy.TakeDamage(DeadType.Stone, beside, null);
        Assert.False(enemy.isDead);
        enemy.TakeDamage(DeadType.Stone, above, null);
        Assert.True(enemy.isDead);
    }

    /// <summary>
    /// Columns are the kind, the damage it deals, the seconds before its blow lands, and whether
    /// the blow still lands if the enemy is killed just after starting it.
    /// </summary>
    [Theory]
    [InlineData("Enemy11", DeadType.Zombie, 0, true)]
    [InlineData("Enemy2", DeadType.Enemy, 0.5, false)]
    [InlineData("Enemy4", DeadType.Enemy, 0, false)]
    [InlineData("Enemy5", DeadType.ShockWave, 0, false)]
    [InlineData("Enemy7", DeadType.Enemy, 0.5, true)]
    [InlineData("Enemy8", DeadType.Enemy, 0.5, true)]
    [InlineData("Enemy12", DeadType.Enemy, 0.5, true)]
    [InlineData("Scorpion", DeadType.Enemy, 0, true)]
    [InlineData("SpyGuardBig", DeadType.BigEnemy, 0.2, false)]
    [InlineData("SquidPlayer", DeadType.Enemy, 0, false)]
    [InlineData("Venom", DeadType.Enemy, 0.02, true)]
    public void EachKindHasItsBlowAndSomeLandItThoughKilled(string kind, DeadType blow, double windUp, bool outlives)
    {
        var (doomed, other) = (Enemy(kind, 10), Victim(10.56f));
        Enemy(kind, 0);
        var victim = Victim(0.56f);
        // One tick lets both enemies begin their blow, so that the kill interrupts a blow under
        // way instead of preventing it.
        App.Tick();
        doomed.TakeDamage(DeadType.Stone, doomed.Object, null);
        // A blow without wind-up may have landed in that first tick, in which case there is
        // nothing left to wait for.
        Assert.Equal(windUp, victim.IsHit ? 0 : SecondsUntil(() => victim.IsHit), 0.04);
        Drive.Seconds(3);
        Assert.Equal([blow], victim.Hits);
        Assert.Equal(outlives, other.IsHit);
        Assert.Equal("die-stone", Clip(doomed));
    }

    [Fact]
    public void AZombieDriftsToTheLatestHoleThenTheLowestAndFallsWhenAllAreShut()
    {
        var zombie = Enemy("Enemy1", 0);
        // Hole id sits at x = 3 * id and y 9, and the list runs 2, 1, 3. So holes[2] is the one at
        // (9, 9) and holes[1] the one at (3, 9).
        var holes = new[] { 2, 1, 3 }.Select(id => Spawn(
            $"{{at: [{id * 3}, 9], BoxCollider: {{}}, BreakHoleItem: {{id: {id}, target: self, collider2d: self}}}}")
            .Get<BreakHoleItem>()!).ToList();
        App.Tick();
        holes.ForEach(hole => hole.OnChangeState(true));
        Drive.Seconds(0.5f);
        // Hole 3 was opened last and lies on the diagonal from the origin, so x and y grow alike
        // on the way to it.
        Assert.Equal(zombie.Position.Y, zombie.Position.X, 0.05f);
        holes[2].OnChangeState(false);
        SecondsUntil(() => Vector2.Distance(zombie.Position, holes[1].Position) < 3);
        // With hole 3 shut the zombie turns back to hole 1 at x 3. Heading for hole 2 at x 6 would
        // take it out of this range.
        Assert.InRange(zombie.Position.X, 2, 3);
        holes[0].OnChangeState(false);
        holes[1].OnChangeState(false);
        SecondsUntil(() => zombie.Position.Y < 0.05f);
    }

    [Fact]
    public void ADogChargesOnceBitesAndIsDoneWhileATigerCanBeSentAgain()
    {
        ChargingAnimal Animal(string kind, float x) => Spawn(
            $"{{prefab: bases/animal, kind: {kind}, animation: {kind}Animation, at: [{x}, 0]}}").Get<ChargingAnimal>()!;
        var (dog, tiger, biter, victim) = (Animal("Dog", 0), Animal("Tiger", 8), Animal("Dog", 20), Victim(17));
        biter.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        for (int round = 0; round < 2; round++)
        {
            dog.Attack(2, ATTACKDIRECTION.Left, 1, 0);
            tiger.Attack(2, ATTACKDIRECTION.Left, 1, 0);
            Drive.Seconds(1.5f);
        }
        // The dog runs 2 units once and ignores the second round; the tiger runs both, from 8 to 6
        // to 4. The only win check comes from the biter, which reached its victim.
        Assert.Equal((-2, 4), (MathF.Round(dog.Position.X), MathF.Round(tiger.Position.X)));
        Assert.Equal([DeadType.Dog], victim.Hits);
        Assert.Equal((true, "attack", 1), (biter.isDead, Clip(biter), WinChecks));
    }

    [Fact]
    public void AnAnimalsEndDoesNotOutliveItsObject()
    {
        var dog = Spawn("{prefab: bases/animal, kind: Dog, animation: DogAnimation}");
        var victim = Victim(0.56f);
        // The bite starts the dog's own end, which would ask for a win check later. Destroying the
        // dog straight after the bite must cancel that.
        SecondsUntil(() => victim.IsHit);
        dog.Destroy();
        Drive.Seconds(2);
        Assert.Equal(0, WinChecks);
    }

    [Fact]
    public void AWolfThatFindsMeatIsDone()
    {
        // The wolf hunts the Item layer instead of the hero. The meat carries a Victim so that the
        // bite can be read from its Hits.
        var wolf = Enemy("Wolf", 0, "prey: [Item]");
        var meat = Spawn("{at: [2, 0.2], tag: MeatDog, layer: Item, CircleCollider: {radius: 0.2}, Victim: {}}");
        wolf.AttackRight(2);
        Drive.Seconds(2);
        Assert.Equal((true, false, 1), (wolf.isDead, wolf.isMove, WinChecks));
        Assert.Equal([DeadType.Dog], meat.Get<Victim>()!.Hits);
    }

    [Fact]
    public void AGunnerFiresOnHisTimingUnlessKilledFirst()
    {
        Gunner Gunner(float x) => Spawn($"{{prefab: bases/gunner, kind: Enemy10, at: [{x}, 0]}}").Get<Gunner>()!;
        var (gunner, victim, doomed, spared) = (Gunner(0), Victim(4), Gunner(10), Victim(14));
        gunner.Attack(1000, DIRECTION.Right, 0, 1);
        doomed.Attack(1000, DIRECTION.Right, 0, 1);
        // The shot leaves 1.7 seconds after the order, so a death at 1.5 falls inside the wind-up
        // and the second victim is spared.
        doomed.After(1.5f, () => doomed.TakeDamage(DeadType.Stone, doomed.Object, null));
        Assert.Equal(1.7, SecondsUntil(() => Scenes.Find<Bullet>() != null), 0.04);
        Drive.Seconds(1);
        Assert.Equal([DeadType.Bullet], victim.Hits);
        Assert.Equal((false, "idle"), (spared.IsHit, Clip(gunner)));
    }

    [Fact]
    public void ADragonSpitsThroughHimselfAtAHeroBehindAndReloads()
    {
        // The mouth is at x 0.4 and the victim at -3, so the fireball has to pass through the
        // dragon, who neither turns nor is hurt by it.
        var dragon = Enemy("FireDragon", 0, """
            watches: true, behind: true, children: {mouth: {at: [0.4, 0.7]}},
            FireDragon: {prebFireBall: projectiles/fireball, trShootPoint: mouth}
            """);
        var victim = Victim(-3);
        Assert.Equal(0.65, SecondsUntil(() => Scenes.Find<Fireball>() != null), 0.06);
        Assert.Equal(0.6, SecondsUntil(() => victim.IsHit), 0.06);
        // The waits add up: spit at 0.65, first hit at about 1.25, second hit at about 4.3
        // seconds.
        Assert.Equal(3.05, SecondsUntil(() => victim.Hits.Count == 2), 0.06);
        Assert.Equal((DeadType.Fire, false, 1), (victim.Hits[0], dragon.isDead, dragon.Object.Scale.X));
    }

    [Fact]
    public void ADevilWithTheClockIsUnhurtAndShootsInsteadOfWalking()
    {
        // The super child starts inactive and has its own animation. Once the right item is
        // consumed, Clip reads the cast clip named there.
        var devil = (RedEvil)Enemy("RedEvil", 0, """
            RedEvil: {prebFireBall: projectiles/fireball, trShootPos: hand, superAnim: super},
            children: {hand: {at: [0.6, 0.7]},
                       super: {active: false, Skeleton: {rig: human}, RedEvilAnimation: {strTransformSuper: cast}}}
            """);
        var victim = Victim(-3);
        Assert.False(devil.ConsumePowerItem(PowerItemType.SpiderMan));
        Assert.True(devil.ConsumePowerItem(PowerItemType.DoctorStrangeClock));
        Assert.Equal("cast", Clip(devil));
        devil.TakeDamage(DeadType.Stone, devil.Object, null);
        devil.AttackLeft(2);
        // The order to walk left becomes a shot: the victim 3 units away is hit while the devil
        // stays at x 0.
        Assert.Equal(0.8, SecondsUntil(() => victim.IsHit), 0.06);
        Assert.Equal((false, 0), (devil.isDead, MathF.Round(devil.Position.X, 1)));
    }

    [Fact]
    public void StonesFallThroughASandManButWaterEndsHim()
    {
        var sand = Enemy("SandMan", 0, "immune: [Stone]");
        var stone = Spawn("{prefab: things/hazards/stone, at: [0, 2]}");
        Drive.Seconds(1.5f);
        // The stone ends on the floor at the x where it was dropped, so it went straight through
        // him without being pushed aside.
        Assert.Equal((0, 0.2f, false),
            (MathF.Round(stone.Position.X, 1), MathF.Round(stone.Position.Y, 1), sand.isDead));
        Spawn("{prefab: things/hazards/water-drop, at: [0.6, 3]}");
        // No assertion follows, so this ending relies on SecondsUntil failing when the condition
        // never comes.
        SecondsUntil(() => sand.isDead);
    }
}
