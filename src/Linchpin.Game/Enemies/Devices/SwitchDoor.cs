using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>A door that a switch puts into the state it did not start in, and leaves there.</summary>
public sealed class SwitchDoor : Component, IActBySwitch
{
    const float SlideSeconds = 0.2f;

    /// <summary>The leaf, on an object of its own whose origin it slides into.</summary>
    public required SpriteRenderer _renderer;
    public required BoxCollider _collider;
    public AudioClip? moveClip;
    /// <summary>Whether it starts closed.</summary>
    public bool isOn;

    Vector2 closedScale;

    public void OnTurnOn()
    {
        if (_collider.Enabled == isOn)
            moveClip.Play();
        Set(!isOn, SlideSeconds);
    }

    public void OnTurnOff() { }

    public void ChangeSprite() => Set(isOn, 0);

    public void SwitchOn() => Set(closed: true, SlideSeconds);

    public void SwitchOff() => Set(closed: false, SlideSeconds);

    protected override void OnCreate()
    {
        closedScale = _renderer.Object.Scale;
        ChangeSprite();
    }

    void Set(bool closed, float seconds)
    {
        (_collider.isTrigger, _collider.Enabled) = (!closed, closed);
        Object.Layer = Layer.Named(closed ? "Ground" : "Window");
        _renderer.Object.StopTweens();
        _renderer.Enabled = true;
        _renderer.Object.ScaleTo(closed ? closedScale : closedScale.WithY(0), seconds)
            .Then(() => _renderer.Enabled = closed);
    }
}
