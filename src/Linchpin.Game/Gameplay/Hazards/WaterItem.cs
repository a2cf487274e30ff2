/*
 * Turns a water drop into another prefab according to the damage it takes: fire or stone hardens
 * it, a current charges it, soap foams it. Every such change passes through Become, which marks
 * the drop dead, so it changes only once. Sand men it touches take bomb damage.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Specials;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A drop of water. It quenches lava and fire, takes a charge, turns to foam, and dissolves sand.</summary>
public sealed class WaterItem : Component, CanTakeDamage
{
    public Prefab? stoneTemplate, objWaterElectric, objSoapBubble, objSteam;
    public AudioClip? colliderLavaClip;
    public bool isDead;

    public void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead)
            return;
        if (deadType is DeadType.Fire or DeadType.Stone)
            Harden(quenched: deadType == DeadType.Fire ? instigator : null);
        else if (deadType is DeadType.OutletPower or DeadType.WaterElectric)
            Become(objWaterElectric);
        else if (deadType is DeadType.SoapBubble or DeadType.Soap)
            Become(objSoapBubble);
    }

    /// <summary>
    /// Given the fire's own object, it destroys that too; for stone it gets null, and whatever
    /// struck the drop stays.
    /// </summary>
    void Harden(SceneObject? quenched)
    {
        if (stoneTemplate is not null)
            colliderLavaClip.Play();
        objSteam?.Spawn(Position);
        quenched?.Destroy();
        Become(stoneTemplate);
    }

    void Become(Prefab? product)
    {
        isDead = true;
        Object.ReplaceWith(product);
    }

    protected override void OnContactEnter(Contact contact) =>
        contact.Other.Get<SandMan>()?.TakeDamage(DeadType.Bomb, Object, null);
}
