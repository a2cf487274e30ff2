/*
 * The first pull that finds the given pin out starts the extinguisher at once and a routine that
 * hides the fire 1.5 seconds later.
 */
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Hazards;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>A level in which a pin sets off the extinguisher, which puts out the fire.</summary>
public abstract class FireLevel(int pin) : LevelBase
{
    public FireExtinguisher? fireExtinguisher;
    public FireItem? fireItem;

    /// <summary>
    /// Latched through the ref, so later pulls with the pin still out start nothing again.
    /// </summary>
    bool isOnFireExtinguisher;

    public override void PullOut()
    {
        if (JustOut(pin, ref isOnFireExtinguisher))
            StartOnFireExtinguisher();
    }

    void StartOnFireExtinguisher()
    {
        fireExtinguisher?.Attack(0);
        Run(IEStartOnFireExtinguisher());
    }

    Routine IEStartOnFireExtinguisher()
    {
        yield return Wait.Seconds(1.5f);
        // Only the timer decides this, so the fire vanishes even with no extinguisher set.
        fireItem?.Object.SetActive(false);
    }
}
