using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>A floor switch that the first body on its layers turns on for good.</summary>
public abstract class FloorSwitch : Component
{
    public LayerMask contactLayer;
    public List<SceneObject> actItems = [];
    public AudioClip? pressClip;
    public bool isTurnOn;

    public bool IsTurnOn => isTurnOn;

    public virtual void DoTurningOn() => isTurnOn = true;

    public virtual void DoActionRegisterItems() => Wiring.TurnOn(this, actItems);

    protected override void OnStart() => Wiring.Show(this, actItems);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTurnOn || !other.IsBodyOn(contactLayer))
            return;
        pressClip.Play();
        DoTurningOn();
    }
}

/// <summary>A switch that only scripts read: it sets nothing off.</summary>
public class SwitchBase : FloorSwitch;

/// <summary>Sets its devices off at once.</summary>
public sealed class Switch2 : SwitchBase
{
    public required Skeleton anim;
    [ClipName] public string strTurnOn = "on";

    public override void DoTurningOn()
    {
        base.DoTurningOn();
        anim.Play(strTurnOn, false);
        DoActionRegisterItems();
    }
}

/// <summary>Sets its devices off once its top has sunk.</summary>
public sealed class Switch : FloorSwitch
{
    public required SceneObject trSwitchTop;
    public float f_turnOnTime = 1;

    public override void DoTurningOn()
    {
        Log.Info("In here--------------");
        base.DoTurningOn();
        trSwitchTop.LocalMoveTo(trSwitchTop.LocalPosition.WithY(-0.05f), f_turnOnTime).Then(DoActionRegisterItems);
    }
}
