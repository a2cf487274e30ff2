using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Devices;

namespace Linchpin.Game.Levels.Popups;

/// <summary>The hint that shows how to cut a rope, until the rope is cut.</summary>
public sealed class Tutorial257 : Component
{
    public required RopeLine ropeLine;

    protected override void OnStart() => Run(CheckCondition());

    Routine CheckCondition()
    {
        while (!ropeLine.ropeIsCut)
            yield return Wait.Seconds(0.5f);
        Object.Destroy();
    }
}
