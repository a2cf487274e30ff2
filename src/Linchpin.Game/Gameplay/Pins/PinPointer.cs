using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Pins;

/// <summary>Hands the pointer to the nearest pin, wherever no screen takes it.</summary>
public sealed class PinPointer : Component, IPointerLayer
{
    /// <summary>How far outside a handle or bar a press still counts.</summary>
    public float reach = 0.24f;

    public int PointerOrder => int.MinValue;

    public IPointerTarget? Pick(Vector2 screenPoint)
    {
        var finger = GameController.Instance!.cameraMain.ToWorld(screenPoint);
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

    protected override void OnEnable() => Input.Layers.Add(this);
    protected override void OnDisable() => Input.Layers.Remove(this);
}
