/*
 * Pulls an enemy by switching off its gravity and giving it a target, which MoveTarget then steps
 * towards on each update. Zombie hooks the two handlers to the door and hole events.
 */
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Enemies;

// Being drawn to an open vacuum door or break hole, for the kinds that listen to them.
public partial class EnemyBase
{
    const float DriftSpeed = 3;

    public bool isInHale;
    readonly List<BreakHoleItem> lstBreakHole = [];
    int countBreakHole;

    public bool IsInHale => isInHale;

    public void OnDoorChangeState(bool isOpen, SceneObject targetDoor)
    {
        if (isDead)
            return;
        isInHale = isOpen;
        if (isOpen)
            DriftTo(targetDoor);
        else
            StopDrifting();
    }

    public void OnBreakItemChange(bool isBreak, BreakHoleItem item)
    {
        countBreakHole += isBreak ? 1 : -1;
        if (isBreak)
        {
            // The hole broken last becomes the target. A corpse is drawn too, as isDead is not
            // checked on this path.
            lstBreakHole.Add(item);
            DriftTo(item.target);
            return;
        }
        lstBreakHole.Remove(item);
        // With holes 1, 2 and 3 open, closing 3 sends a living enemy to 1, the lowest id left.
        if (isDead)
            SinkInto(item);
        else if (countBreakHole == 0)
            StopDrifting();
        else if (lstBreakHole.MinBy(hole => hole.id) is { } next)
            targetMove = next.target;
    }

    void DriftTo(SceneObject target)
    {
        Rig2D?.gravityScale = 0;
        StartMoveTarget(target, DriftSpeed);
    }

    /// <summary>
    /// Reached only while alive, so idling cannot replace a death clip.
    /// </summary>
    void StopDrifting()
    {
        Rig2D?.gravityScale = 1;
        isMoveTarget = false;
        myAnimBase?.PlayIdle();
    }

    void SinkInto(BreakHoleItem hole)
    {
        // Stops listening so that later hole changes cannot redirect the corpse.
        BreakHoleItem.OnChangedState -= OnBreakItemChange;
        targetMove = hole.Object;
        Rig2D?.gravityScale = 0;
        Object.DisableColliders();
    }
}
