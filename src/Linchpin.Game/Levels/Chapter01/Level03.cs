/*
 * Shows or hides the step box after a delay; both public methods start the same routine with a
 * different flag.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter01;

/// <summary>A step that comes and goes when the layout says so.</summary>
public sealed class Level03 : LevelBase
{
    public required SceneObject objStepBox;

    public void OnActiveStepBox(float timeDelay) => Run(IEOnActiveBox(true, timeDelay));

    public void OnDeActiveStepBox(float timeDelay) => Run(IEOnActiveBox(false, timeDelay));

    Routine IEOnActiveBox(bool isActive, float timeDelay)
    {
        // Nothing here cancels an earlier wait, so the call whose wait ends last decides.
        yield return Wait.Seconds(timeDelay);
        objStepBox.SetActive(isActive);
    }
}
