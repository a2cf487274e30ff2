using Linchpin.Engine.Hosting;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Tests.Enemies;

/// <summary>A floor at height 0 to stand things on, and a count of the win checks raised.</summary>
public abstract class ArenaTest : GameTest
{
    protected ArenaTest()
    {
        Spawn("{at: [0, -0.5], layer: Ground, BoxCollider: {size: [60, 1]}}");
        GameController.CheckWin = () => WinChecks++;
    }

    protected int WinChecks { get; private set; }

    protected static EnemyBase Enemy(string kind, float x, string more = "") =>
        Spawn($"{{prefab: bases/enemy, kind: {kind}, at: [{x}, 0], {more}}}").Get<EnemyBase>()!;

    protected static Victim Victim(float x, float y = 0) => Spawn($$"""
        {at: [{{x}}, {{y}}], tag: Player, layer: Player, Body: {mass: 6, freezeRotation: true}, PlatformEffector: {},
         CapsuleCollider: {size: [0.5, 1.2], offset: [0, 0.6]}, Victim: {} }
        """).Get<Victim>()!;

    protected static SceneObject Barrier(float x, string layer = "Key") =>
        Spawn($"{{at: [{x}, 1], layer: {layer}, tag: {layer}, BoxCollider: {{size: [0.14, 2]}}}}");

    /// <summary>Spawns named things that may refer to each other, and returns their parent.</summary>
    protected static SceneObject Things(string children) =>
        Spawn($"{{children: {{{children.Replace("thing: ", "prefab: things/")}}}}}");

    protected static string? Clip(Component actor) => actor.Object.GetAllInChildren<Skeleton>()
        .First(skeleton => skeleton.IsRunning).Current(0)?.Name;

    /// <summary>Runs until something holds, which it must, and returns how long that took.</summary>
    protected static double SecondsUntil(Func<bool> condition)
    {
        double start = Time.Now;
        Assert.True(Drive.Until(condition, 12));
        return Time.Now - start;
    }
}

/// <summary>Writes down the damage that it is dealt.</summary>
public sealed class Victim : Component, CanTakeDamage
{
    public List<DeadType> Hits { get; } = [];

    public bool IsHit => Hits.Count > 0;

    public void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip) => Hits.Add(deadType);
}
