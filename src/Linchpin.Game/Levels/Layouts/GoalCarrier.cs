using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>Keeps the goal's trigger on a thing that moves, without being part of that thing's body.</summary>
public sealed class GoalCarrier : Component
{
    const float ArmsLength = 1.2f;

    public required SceneObject thing;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (thing.Exists() && thing.IsActive)
        {
            Position = thing.Position;
        }
        else if (GameController.Hero is { } hero
            && Vector2.Distance(thing.Position, hero.Position + new Vector2(0, 0.6f)) < ArmsLength)
        {
            // He has caught it out of the air, before the trigger got to him.
            Position = hero.Position;
        }
    }
}
