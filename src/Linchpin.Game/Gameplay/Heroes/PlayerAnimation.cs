/*
 * Turns the hero's actions into clips, attachments and skins on his skeleton. Lasting states go
 * through Loop and deaths through Once, while attacks and the putting on of a mask go through
 * ThenIdle or Shoot, which end in Settle and so return him to running or standing. Wear hangs
 * masks and weapons on slots, and a few looks change the whole skin. In the other direction, Event
 * carries named marks in the story clips to the hero's PlayerLevel.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Animation;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>Everything the hero's skeleton can show. The names come with his prefab; an empty one is skipped.</summary>
public class PlayerAnimation : SetupAnimation
{
    /// <summary>
    /// May be null: Settle then idles, Shoot leaves the hand slot alone, and Event does nothing.
    /// </summary>
    public Player? myParent;
    [ClipName] public string strIdle = "", strFrighten = "", strRun = "", strOnFaceMask = "";
    [ClipName] public List<string> lstWin = [];
    [ClipName] public string strDefaultAttack = "", strSwordAttack = "", strBaseballBatAttack = "";
    [ClipName] public string strGunAttack = "", strShotGunAttack = "";
    public Prefab? prebMagicFx, prebSpiderFx;
    public SceneObject? trAttackFxSpawn;
    public AudioClip? gunClip;
    [ClipName] public string strLose = "", strLoseFire = "", strLoseItem = "", strLoseShockwave = "";
    [ClipName] public string strLoseZombie = "", strLoseGirlDead = "";
    /// <summary>Switches: the face mask is taken off and put on only when these are not empty.</summary>
    public string strNormalSkin = "", strNormalFaceMaskSkin = "";
    [SkinName] public string strNormalBlackSpiderWeaponSkin = "";
    [SlotName] public string slotFaceMask = "", slotRadiationFaceMask = "";
    [SlotName] public string slotHand = "", slotSword2 = "", slotWoodenStick = "";
    [AttachmentName] public string nameAttachFace = "", nameAttachFace2 = "";
    [AttachmentName] public string nameAttachStaff = "", nameAttachSword2 = "", nameAttachWoodenStick = "";
    [ClipName] public string strIntroPart01 = "", strIntroPart02 = "";
    [EventName] public string strEventIntroPart01Stun = "", strEventIntroPart01End = "";
    [EventName] public string eventEndStory0Part01 = "", eventEndStory0Part02 = "";
    [ClipName] public string strStory0Part01 = "", strStory0Part02 = "";
    [ClipName] public string strStory1Part1 = "", strStory1Part2 = "", strStory1Part3 = "";
    [ClipName] public string strStory2Part1 = "", strStory2Part2 = "", strStory3Part1 = "", strStory3Part2 = "";
    [ClipName] public string strStory4 = "";

    /// <summary>
    /// True for 1.1 seconds from the spawning of a magic effect, during which no other is spawned.
    /// </summary>
    bool hasSpawnEffect;

    public virtual void PlayIdle() => Loop(strIdle);
    public virtual void PlayRun() => Loop(strRun);
    public virtual void PlayFrighten() => Loop(strFrighten);
    public virtual void PlayWin() => Loop(lstWin.Count > 0 ? Rng.Pick(lstWin) : "");

    public virtual void Lose() => Once(strLose);
    public virtual void LoseFire() => Once(strLoseFire);
    public virtual void LoseZombie() => Once(strLoseZombie);
    public virtual void LoseShockwave() => Once(strLoseShockwave);
    public virtual void LoseGirlDead() => Once(strLoseGirlDead);

    public virtual void LoseItem()
    {
        Log.Info("============> play anim lose item");
        if (strLoseItem != "")
            Log.Info("============> play anim lose item 1");
        Once(strLoseItem);
    }

    public virtual void PlayOnFaceMask() => ThenIdle(strOnFaceMask);
    public virtual void PlayDefaultAttack() => ThenIdle(strDefaultAttack);
    public virtual void PlaySwordAttack() => ThenIdle(strSwordAttack);
    public virtual void PlayBaseballBatAttack() => ThenIdle(strBaseballBatAttack);
    public virtual void PlayGunAttack() => Shoot(strGunAttack);
    public virtual void PlayShotGunAttack() => Shoot(strShotGunAttack);

    public virtual void PlayMagicAttack()
    {
        // Without an attack clip there is no effect either; ThenIdle alone would skip the clip and
        // still let the effect appear.
        if (strDefaultAttack == "")
            return;
        ThenIdle(strDefaultAttack);
        Run(SpawnMagicEffect(0));
    }

    public Routine SpawnMagicEffect(float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked after the delay, so it judges the moment of spawning. A second attack 0.5
        // seconds after the first finds hasSpawnEffect still true and ends here; one 1.2 seconds
        // later spawns its own.
        if (prebMagicFx is null || hasSpawnEffect || trAttackFxSpawn is null)
            yield break;
        prebMagicFx.Spawn(trAttackFxSpawn.Position, Object);
        hasSpawnEffect = true;
        yield return Wait.Seconds(1.1f);
        hasSpawnEffect = false;
    }

    /// <summary>
    /// An empty name does not call Settle, so what he was doing goes on.
    /// </summary>
    void ThenIdle(string name)
    {
        if (name != "")
            SetAnimation(name, false, Settle);
    }

    // He may have been sent running while the clip played, and would slide along in his idle.
    void Settle()
    {
        if (myParent is { isMove: true })
            PlayRun();
        else
            PlayIdle();
    }

    // The shooting clips draw the gun themselves.
    void Shoot(string name)
    {
        // Must come before the hand slot is hidden, for it is the end of the clip that shows it
        // again; with no clip the weapon would stay invisible.
        if (name == "")
            return;
        myParent?.handSlot.SetSlotActive(false);
        SetAnimation(name, false, () =>
        {
            Settle();
            myParent?.handSlot.SetSlotActive(true);
        });
        // Sounds as the clip begins, while PlayerAttack deals the damage half a second later.
        gunClip.Play();
    }

    public virtual void PlayIntroPart01() => Once(strIntroPart01);
    public virtual void PlayIntroPart02() => Once(strIntroPart02);
    public virtual void PlayStory0Part01() => Once(strStory0Part01);
    public virtual void PlayStory0Part02() => Once(strStory0Part02);
    public virtual void PlayStory1Part1() => Once(strStory1Part1);
    public virtual void PlayStory1Part2() => Once(strStory1Part2);
    public virtual void PlayStory1Part3() => Once(strStory1Part3);
    /// <summary>
    /// Loops, unlike the other story clips, and so lasts until another animation takes its place.
    /// </summary>
    public virtual void PlayStory2Part1() => Loop(strStory2Part1);
    public virtual void PlayStory2Part2() => Once(strStory2Part2);
    public virtual void PlayStory3Part1() => Once(strStory3Part1);
    public virtual void PlayStory3Part2() => Once(strStory3Part2);
    public virtual void PlayStoryLevel13() => Once(strStory4);

    /// <summary>
    /// The skeleton's skins are looked up by number: index 3 asks for the skin "3".
    /// </summary>
    public void SetSkinPlayer() => SetSkin(Skins.GetSkinIndex(VariableSystem.SkinSelected).ToString());

    public virtual void SetNormalSKin()
    {
        if (strNormalSkin != "")
            SetAttachment(slotFaceMask, null);
    }

    public virtual void SetNormalFaceMaskSkin() =>
        Wear(strNormalFaceMaskSkin, "============> Set normal face mask skin!", slotFaceMask, nameAttachFace);

    public virtual void SetRadiationFaceMaskSkin() =>
        Wear(nameAttachFace, "============> Set Radiation face mask skin!", slotRadiationFaceMask, nameAttachFace2);

    public virtual void SetNormalSwordWeaponSkin() =>
        Wear(nameAttachSword2, "============> Set normal sword weapon skin!", slotSword2, nameAttachSword2);

    public virtual void SetNormalBaseballBatWeaponSkin() =>
        Wear(nameAttachStaff, "============> Set normal baseball bat weapon skin!", slotHand, nameAttachStaff);

    public void SetWeaponWoodenStickSkin() =>
        Wear(nameAttachWoodenStick, "SET SKIN WOODENSTICK SKIN", slotWoodenStick, nameAttachWoodenStick);

    /// <summary>
    /// Keeps the switch apart from the thing worn. For weapons both are the same name, so a weapon
    /// without an attachment name changes nothing.
    /// </summary>
    void Wear(string onlyIfNamed, string message, string slot, string attachment)
    {
        if (onlyIfNamed == "")
            return;
        Log.Info(message);
        SetAttachment(slot, attachment);
    }

    /// <summary>
    /// Starts the change and does not wait, so the caller goes on at once while the last part runs
    /// a second later.
    /// </summary>
    public void SetNormalBlackSpiderSkin() => _ = ChangeIntoBlackSpider();

    async Job ChangeIntoBlackSpider()
    {
        Log.Info("SPIDER MAN IS COMING");
        prebSpiderFx?.Spawn(Position);
        PlayWin();
        SetSkin(strNormalBlackSpiderWeaponSkin);
        await RealDelay(1);
        // He may have died during the wait, and Settle would replace his death clip with idling. A
        // null myParent passes the test.
        if (myParent is not { isDead: true })
            Settle();
    }

    protected override void Event(TrackEntry entry, string e)
    {
        if (myParent?.playerLevel is not { } steps)
            return;
        // The names are tried in this order, so of two fields with the same name only the first
        // has effect.
        if (e == strEventIntroPart01Stun)
            steps.IntroPart01Stun();
        else if (e == strEventIntroPart01End)
            steps.IntroPart01End();
        else if (e == eventEndStory0Part01)
            steps.Story01Part01End();
        else if (e == eventEndStory0Part02)
            steps.Story01Part02End();
    }
}
