using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The step that everything which walks through a story takes.</summary>
static class Stride
{
    /// <summary>One tick's way along one of the object's own axes.</summary>
    public static void Step(this SceneObject walker, DIRECTION direction, float speed) =>
        walker.Position += speed * Time.Delta * direction switch
        {
            DIRECTION.Left => -walker.Right,
            DIRECTION.Right => walker.Right,
            DIRECTION.Up => walker.Up,
            _ => -walker.Up,
        };
}
