using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>The objects that the hero's hand can show.</summary>
public enum Weapon { HandGun, Knuckle, ShotGun }

/// <summary>Shows one weapon at a time in the hero's hand.</summary>
public sealed class RightHandSlot : Component
{
    public Dictionary<Weapon, SceneObject> weaponHolder = [];
    public SceneObject? objCurrentWeapon;

    protected override void OnStart() => ClearObject();

    public void ClearObject()
    {
        foreach (var shown in weaponHolder.Values)
            shown.SetActive(false);
    }

    public void SetObjectWeapon(Weapon weapon)
    {
        if (!weaponHolder.TryGetValue(weapon, out var shown))
            return;
        ClearObject();
        objCurrentWeapon = shown;
        SetSlotActive(true);
    }

    public void SetSlotActive(bool turnOn) => objCurrentWeapon?.SetActive(turnOn);
}
