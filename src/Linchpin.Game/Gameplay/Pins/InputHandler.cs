/*
 * While the pointer is held and not over a widget, each frame's finger position goes to Swipe.
 * Once the finger has moved far enough, Swipe casts a ray over the stretch since the last frame
 * and calls OnCut on the rope parts it hits. Letting go clears the three flags, so the next touch
 * starts afresh.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay.Framing;

namespace Linchpin.Game.Gameplay.Pins;

/// <summary>Turns a swipe across the level into cuts of the ropes it crosses.</summary>
public sealed class InputHandler : Component
{
    const float LeastSwipe = 0.15f;

    /// <summary>Seconds until swipes count.</summary>
    public float delay = 2;

    readonly List<Hit> hits = [];
    Vector2 lastPos, firstTouch;
    bool isLastPosIni, isDrag, isFirstTouch;
    Camera mainCam = null!;

    protected override void OnStart() => mainCam = GameCamera.Instance!.cameraMain;

    protected override void OnUpdate()
    {
        // While pulls are prevented, the delay does not count down and the swipe flags keep their
        // values.
        if (GameController.Instance is { isPreventPull: true })
            return;
        if (delay > 0)
            delay -= Time.Delta;
        else if (Input.IsHeld && !Pointer.IsOverWidget)
            Swipe(mainCam.ToWorld(Input.Pointer));
        else
            isFirstTouch = isLastPosIni = isDrag = false;
        FingerSliceEffect.Instance?.SetActiveTrail(isDrag);
    }

    void Swipe(Vector2 finger)
    {
        if (!isFirstTouch)
            (isFirstTouch, firstTouch) = (true, finger);
        FingerSliceEffect.Instance?.SetMove(finger);
        // Once set, this holds until release, even if the finger returns. From a touch at (0, 0),
        // (0.1, 0) is no drag yet, but (0.2, 0) is.
        isDrag |= Vector2.Distance(finger, firstTouch) >= LeastSwipe;
        if (!isDrag)
            return;
        // From where the finger came down, or a quick flick would jump the rope in its first frame.
        if (!isLastPosIni)
            (isLastPosIni, lastPos) = (true, firstTouch);
        float length = Vector2.Distance(lastPos, finger);
        // A resting finger gives a length of 0, and dividing by that would leave the ray no
        // direction.
        if (length >= 0.00001f)
        {
            Physics.RaycastAll(lastPos, (finger - lastPos) / length, length, LayerMask.All, hits, triggers: true);
            foreach (var hit in hits)
                hit.Object.Get<RopePart>()?.OnCut();
        }
        lastPos = finger;
    }
}
