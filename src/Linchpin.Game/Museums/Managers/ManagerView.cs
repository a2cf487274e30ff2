/*
 * Plays a manager's idle, move and action animations and gathers coins on the floor it belongs to.
 * Spawn builds the figure, OnCreate finds the floor among the parents, and OnUpdate then tests
 * that floor's coins against the reach.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Museums.Floors;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Managers;

/// <summary>A manager's figure on a floor. It collects the coins it touches.</summary>
public sealed class ManagerView : Component
{
    public required ManagerAnimation animation;

    /// <summary>The rectangle within which it touches a coin's middle.</summary>
    public required Widget reach;

    FloorView? floor;

    /// <summary>
    /// The rig is set in the set-up callback, so the skeleton has this manager's figure by the time
    /// Spawn returns.
    /// </summary>
    public static ManagerView Spawn(Prefab template, ManagerConfig row, SceneObject parent) =>
        template.Spawn(parent: parent, setUp: made => made.GetInChildren<Skeleton>()!.rig = row.figure)
            .Get<ManagerView>()!;

    public void OnIdle() => animation.PlayIdle();

    public void OnMove() => animation.PlayMove();

    public void OnAction() => animation.PlayAction();

    protected override void OnCreate() => floor = Object.GetInParents<FloorView>();

    protected override void OnUpdate()
    {
        var area = reach.WorldRect;
        // Counting down keeps the remaining indices valid if a coin leaves the list when it is
        // collected. Without a floor the count is 0, so i starts at -1 and nothing runs.
        for (int i = (floor?.Coins.Count ?? 0) - 1; i >= 0; i--)
        {
            if (area.Contains(floor!.Coins[i].Position))
                floor.Coins[i]._OnClickGetMoney();
        }
    }
}
