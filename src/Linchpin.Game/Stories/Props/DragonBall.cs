/*
 * Runs the summoning as one timed routine, which ends by switching off its own object once the
 * effect stands in its place.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Props;

/// <summary>
/// The summoning orbs: three appear, all play their "Open" motion in turn, and an effect replaces them.
/// </summary>
public class DragonBall : Component
{
    public List<TweenPlayer> lstBall = [];
    public AudioClip? ballMoveClip, effectClip;
    public SceneObject? objEffect, objBackground;

    public virtual void StartDragon() => Run(IEStartDragon());

    Routine IEStartDragon()
    {
        // The orb at index 1 is not switched on here. An index past the end of the list is
        // skipped, but its second still passes.
        foreach (int index in new[] { 0, 2, 3 })
        {
            lstBall.ElementAtOrDefault(index)?.Object.SetActive(true);
            yield return Wait.Seconds(1);
        }
        foreach (var ball in lstBall)
        {
            ball.Restart("Open");
            ballMoveClip.Play();
            yield return Wait.Seconds(0.5f);
        }
        // With four orbs the effect comes at 3 + 4 × 0.5 + 0.5 = 5.5 seconds.
        yield return Wait.Seconds(0.5f);
        objBackground?.SetActive(false);
        objEffect?.SetActive(true);
        effectClip.Play();
        Object.SetActive(false);
    }
}
