using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies;

/// <summary>Small steps that enemies, traps and projectiles have in common.</summary>
static class Combat
{
    public static bool Lists(this List<string> tags, SceneObject? thing) => thing != null && tags.Contains(thing.Tag);

    public static CanTakeDamage? Receiver(this Collider collider) => collider.Object.Get<CanTakeDamage>();

    public static void Strike(this Component dealer, CanTakeDamage? target, DeadType kind) =>
        target?.TakeDamage(kind, dealer.Object, null);

    public static void Face(this SceneObject thing, bool left) =>
        thing.Scale = thing.Scale.WithX(MathF.Abs(thing.Scale.X) * (left ? -1 : 1));

    public static Collider? FirstTrigger(this SceneObject thing) =>
        thing.GetAll<Collider>().FirstOrDefault(collider => collider.isTrigger);

    /// <summary>The middle of a thing's body; the origin of whatever stands is at its feet.</summary>
    public static Vector2 Middle(this SceneObject thing) => thing.SolidCollider()?.Centre ?? thing.Position;

    public static void PassThrough(this SceneObject thing, Collider other)
    {
        foreach (var own in thing.GetAll<Collider>())
            Physics.IgnoreCollision(own, other);
    }

    public static void VanishWith(this Component thing, Prefab? effect)
    {
        effect?.Spawn(thing.Position);
        thing.Object.Destroy();
    }

    /// <summary>Sets off at an even speed, and gives the wait for its arrival.</summary>
    public static Wait Glide(this Component thing, Vector2 to, float speed)
    {
        float seconds = Vector2.Distance(thing.Position, to) / speed;
        thing.Object.MoveTo(to, seconds, Ease.Linear);
        return Wait.Seconds(seconds);
    }

    /// <summary>Asks the level to judge its win rule, unless the hero is past winning.</summary>
    public static void CheckWinForHero()
    {
        if (GameController.Hero is not { isDead: true })
            GameController.CheckWin?.Invoke();
    }
}
