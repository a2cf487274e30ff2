using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>Makes sure that the drops under it collide with chosen things, whatever ignored them before.</summary>
public sealed class WaterHandler : Component
{
    public SceneObject[] collideTarget = [];

    protected override void OnStart()
    {
        foreach (var drop in Object.Children.Select(child => child.Get<Collider>()).OfType<Collider>())
            foreach (var target in collideTarget.SelectMany(thing => thing.GetAll<Collider>()))
                Physics.IgnoreCollision(drop, target, ignore: false);
    }
}
