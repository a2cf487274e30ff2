using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>A bow that patrols between points until it sees a victim and looses its one arrow.</summary>
public sealed class MovingBowTrap : RayWatcher
{
    public required Prefab prebArrow;
    public required SceneObject trArrowHolder;
    /// <summary>Relative to where it starts. With fewer than two it stands still.</summary>
    public Vector2[] movingPoints = [];
    public float f_moveSpeed = 1, f_arrowSpeed = 3, f_delayWaiting = 1, f_delayAtStart;

    Arrow2? currentArrow;

    protected override void OnStart()
    {
        base.OnStart();
        if (movingPoints.Length > 1)
            Run(Patrol(Position));
        currentArrow = prebArrow.Spawn<Arrow2>(parent: trArrowHolder);
    }

    protected override void Shoot()
    {
        StopRoutines();
        Object.StopTweens();
        currentArrow?.Object.SetParent(null);
        currentArrow?.StartFlying(DIRECTION.Right, f_arrowSpeed);
        currentArrow = null;
    }

    Routine Patrol(Vector2 originalPos)
    {
        yield return Wait.Seconds(f_delayAtStart);
        for (int index = 0; ; index++)
        {
            yield return this.Glide(originalPos + movingPoints[index % movingPoints.Length], f_moveSpeed);
            yield return Wait.Seconds(f_delayWaiting);
        }
    }
}
