using Linchpin.Engine.Objects;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>
/// On every pull while pin 1 is back at its origin and pin 2 is not, a girl right of her mark walks back to it.
/// </summary>
public sealed class Level142 : RescueLevel
{
    public required SceneObject targetOriginGirl;

    public override void PullOut()
    {
        if (Pin(1).isOrigin && !Pin(2).isOrigin && girl.Position.X > targetOriginGirl.Position.X)
            girl.StartMoveTarget(2, targetOriginGirl);
    }
}
