/*
 * Turns each hit on the hero into a call to one of Player's death methods, unless a flag held here
 * lets him ignore it. Two routes set those flags and change his skin: ConsumePowerItem for
 * power-ups and RecieveSpyItem for spy gear. Nothing in this class clears them, so powers and gear
 * add up. Contact works the other way, with the hero dealing Player damage to whatever body he
 * touches on the mask.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>The hero's damage receiver, with the immunities that power-ups and spy gear give him.</summary>
public class PlayerHealth : Component, CanTakeDamage, IConsumePowerItem
{
    /// <summary>What he damages, and so picks up, by touching it.</summary>
    public LayerMask attackLayerMask;
    public Prefab? prebTransformFx;
    public string sknDoctorStrange = "", sknSpiderman = "", sknSpy = "";
    public SceneObject? objKnuckle;
    public Prefab? fx_spyTransform;
    public string bootsAtachmentR1 = "", bootsAtachmentR2 = "", bootsAtachmentL1 = "", bootsAtachmentL2 = "";
    public string bootsSlotR1 = "", bootsSlotR2 = "", bootsSlotL1 = "", bootsSlotL2 = "";
    public string gunAtachment = "", handSlot = "";

    public bool isDoctorStrange, isSpiderman, isElectricProof, isSpy;
    Player player = null!;

    public bool IsSpiderman => isSpiderman;

    protected override void OnCreate() => player = Get<Player>()!;

    /// <summary>
    /// Either power is enough, so the exceptions of one can be covered by the other. As Spiderman
    /// alone he ignores Zombie but not Fire; with both flags set, Fire is stopped too and only
    /// GirlDead gets through.
    /// </summary>
    public bool IsImmune(DeadType deadType) => DocterStrangeImmune(deadType) || SpidermanImmune(deadType);
    public bool DocterStrangeImmune(DeadType deadType) => isDoctorStrange && deadType != DeadType.GirlDead;

    public bool SpidermanImmune(DeadType deadType) =>
        isSpiderman && deadType is not (DeadType.Fire or DeadType.GirlDead or DeadType.Bomb);

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        // A lost game, a dead hero or an immunity ends the hit before anything is logged or
        // reported. Without a GameController the first test simply fails and the hit goes on.
        if (GameController.Instance is { isLose: true } || player.isDead || IsImmune(deadType))
            return;
        Log.Info("===================> Instigator: " + instigator.Name);
        // Null means that gear absorbs the hit: the plastic boots stop WaterElectric and
        // ShockWave, and isSpy stops BigEnemy. A kind without an arm of its own ends in
        // NormalDead, so a new DeadType kills him unless it is listed here.
        Action? death = deadType switch
        {
            DeadType.Fire or DeadType.MineTrap => player.FireDead,
            DeadType.Item => player.ItemDead,
            DeadType.Zombie => player.ZombileDead,
            DeadType.ToxicSmoke => player.ToxicSmokeDead,
            DeadType.WaterElectric or DeadType.ShockWave => isElectricProof ? null : player.ShockWaveDead,
            DeadType.GirlDead => player.GirlDead,
            DeadType.DoorSpace => player.DoorSpaceDead,
            DeadType.BigEnemy => isSpy ? null : player.BigEnemyDead,
            DeadType.Stone => player.StoneDead,
            _ => player.NormalDead,
        };
        death?.Invoke();
        // isDead is read again because the death method decides whether he dies, and an absorbed
        // hit must not be reported. DoorSpace is reported even if he is not marked dead yet.
        if (player.isDead || deadType == DeadType.DoorSpace)
            Damage.ReportDeath(Object, deadType, instigator);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.IsBodyOn(attackLayerMask))
            contact.Other.Object.Hurt(DeadType.Player, Object);
    }

    public virtual bool ConsumePowerItem(PowerItemType itemType)
    {
        // Undefined values are refused here, which leaves DoctorStrangeClock as the only one for
        // the else branch below. False tells PowerItem that it was not taken, so it stays in the
        // scene.
        if (player.isDead || !Enum.IsDefined(itemType))
            return false;
        if (itemType == PowerItemType.SpiderMan)
            SpidermanTransform();
        else
            DocterStrangeTransform();
        return true;
    }

    public void DocterStrangeTransform()
    {
        isDoctorStrange = true;
        Become(sknDoctorStrange, AttackType.DoctorStrangeFist);
    }

    public void SpidermanTransform()
    {
        isSpiderman = true;
        Become(sknSpiderman, AttackType.Fist);
    }

    void Become(string skin, AttackType attack)
    {
        prebTransformFx?.Spawn(Position);
        player.myAnimation.SetSkin(skin);
        player.OnWeapon(attack, false);
    }

    public void RecieveSpyItem(ItemPower itemPower)
    {
        // The spy skin goes on for each kind of gear, including Flashligh, which has no branch
        // below and so changes nothing else.
        SpyTransform();
        if (itemPower == ItemPower.Gun)
        {
            SetGunSlot();
        }
        else if (itemPower == ItemPower.Knuckle)
        {
            objKnuckle?.SetActive(true);
            player.OnWeapon(AttackType.Fist, false);
        }
        else if (itemPower == ItemPower.PlasticBoots)
        {
            Attach(bootsSlotL1, bootsAtachmentL1);
            Attach(bootsSlotL2, bootsAtachmentL2);
            Attach(bootsSlotR1, bootsAtachmentR1);
            Attach(bootsSlotR2, bootsAtachmentR2);
            isElectricProof = true;
        }
    }

    public void SpyTransform()
    {
        fx_spyTransform?.Spawn(Position, Object);
        player.myAnimation.SetSkin(sknSpy);
    }

    public void SetGunSlot()
    {
        Attach(handSlot, gunAtachment);
        // Only the gun sets this, so a hero with just the knuckle or the boots can still be killed
        // by BigEnemy.
        isSpy = true;
        Get<PlayerAttack>()?.SetRangeAttack(10, 1.2f);
        player.OnWeapon(AttackType.Gun, false);
    }

    void Attach(string slot, string attachment)
    {
        if (slot != "")
            player.myAnimation.SetAttachment(slot, attachment);
    }
}
