using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Devices;

namespace Linchpin.Game.Levels.Popups;

/// <summary>The hint that shows how to cut a rope, until the rope is cut.</summary>
public sealed class Tutorial257 : Component
{
    /// <summary>Set by the scene; a hint that is given no rope shows for good.</summary>
    public RopeLine? ropeLine;

    protected override void OnStart() => Run(CheckCondition());

    Routine CheckCondition()
    {
        while (ropeLine is not { ropeIsCut: true })
            yield return Wait.Seconds(0.5f);
        Object.Destroy();
    }
}
