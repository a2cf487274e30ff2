/*
 * Opens levels with the real hero, numbered pins and liquids and plays enemies and devices against
 * them. Open builds the level from the given YAML and the pin order of its solution; Pull, Tap and
 * Drive then move play on. The tests first check what a closed pin holds back, or pull it at once,
 * and then look at who died.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Tests.Gameplay;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Tests.Enemies;

/// <summary>Enemies and devices against the real hero, pins and liquids.</summary>
public sealed class EnemyLevelTests : LevelFixture
{
    /// <summary>
    /// Ends in a line break so that further things, such as a tank, can be appended as YAML entries
    /// of their own.
    /// </summary>
    const string Zombie = "zombie: {prefab: bases/enemy, kind: Enemy1, at: [1.4, -4], scale: [-1, 1], watches: true}\n";

    [Fact]
    public void AWatchingZombieWaitsBehindItsPinThenGetsTheHero()
    {
        Open(Zombie, solution: [2, 1]);
        Drive.Seconds(3);
        Assert.False(Scenes.Find<EnemyBase>()!.isMove);
        Pull(1);
        Assert.True(Hero.isDead);
    }

    [Fact]
    public void LavaBurnsAZombieWithoutReachingTheHeroBehindThePin()
    {
        Open(Zombie + Tank(2, "lava-drop", 20), solution: [2, 1]);
        Pull(2);
        Assert.Equal((true, false), (Scenes.Find<EnemyBase>()!.isDead, Hero.isDead));
    }

    [Fact]
    public void ACrossbowIsBlockedByAPinUntilThatIsPulled()
    {
        Open("bow: {prefab: things/traps/crossbow, at: [0.8, -3.3], scale: [-1, 1]}", solution: [2, 1]);
        var crossbow = Scenes.Find<Crossbow>()!;
        Assert.True(crossbow.isStopAttack);
        Tap(Pin(1));
        // The crossbow is told to attack only once the pin is done, since a pin in its way stops
        // the attack.
        Assert.True(Drive.Until(() => Pin(1).isDone));
        crossbow.Attack();
        Assert.True(Drive.Until(() => Hero.isDead, 1));
    }

    [Fact]
    public void TheHeroIsTurnedOnceAndRunsOnAfterAPortal()
    {
        Open("""
            turn: {prefab: things/mechanisms/turn-zone, at: [-2.3, -3.5]}
            in: {prefab: things/mechanisms/portal, at: [-0.8, -3.4], to: out}
            out: {prefab: things/mechanisms/portal, at: [0.8, -3.35]}
            """, solution: [2, 1]);
        // The hero sets out left, is turned at x -2.3, enters the portal at -0.8 and comes out at
        // 0.8. Passing 1.8 with scale one shows that he still runs right.
        Hero.StartMove(2, DIRECTION.Left);
        Assert.True(Drive.Until(() => Hero.Position.X > 1.8f, 4));
        Assert.Equal((Vector2.One, -4), (Hero.Object.Scale, MathF.Round(Hero.Position.Y, 1)));
    }
}
