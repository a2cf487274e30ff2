using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies.Devices;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>A tripwire of light that sets off a group of devices.</summary>
public sealed class ProjectileGroupController : RayWatcher
{
    public List<SceneObject> actBySwitchItem = [];

    protected override void OnStart()
    {
        base.OnStart();
        Wiring.Show(this, actBySwitchItem);
    }

    protected override void Shoot() => Wiring.TurnOn(this, actBySwitchItem);
}
