namespace Linchpin.Game.Gameplay.Pins;

/// <summary>Hands the pointer to the nearest pin, and shows which pin that would be.</summary>
public sealed class PinPointer : Component
{
    /// <summary>How far outside a handle or bar a press still counts.</summary>
    public float reach = 0.24f;

    PinShape? held;
    Vector2 lastFinger;

    protected override void OnUpdate()
    {
        var finger = GameController.Instance!.cameraMain.ScreenToWorld(Input.Position);
        var nearest = held ?? Nearest(finger);
        bool isInviting = nearest is not null && nearest.Key.CanPress;
        foreach (var pin in PinShape.All)
            pin.IsHovered = isInviting && pin == nearest;
        if (isInviting)
            Input.ShowHand();

        if (Input.WasPressed)
        {
            held = nearest;
            held?.Key.Press(finger);
        }
        else if (finger != lastFinger)
        {
            held?.Key.Drag(finger);
        }
        if (!Input.IsDown)
        {
            held?.Key.Release();
            held = null;
        }
        lastFinger = finger;
    }

    PinShape? Nearest(Vector2 finger)
    {
        PinShape? nearest = null;
        float best = reach;
        foreach (var pin in PinShape.All)
        {
            float distance = pin.DistanceTo(finger);
            if (distance < best && pin.Key.type != KeyType.NotPin)
                (nearest, best) = (pin, distance);
        }
        return nearest;
    }
}
