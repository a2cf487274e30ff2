/*
 * Chooses the horse's looping clips and dresses its skeleton by putting attachments into slots,
 * both named by the fields.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Stories.Props;

/// <summary>The horse's clips, its two loads of gold and its shadow.</summary>
public class HorseAnimation : SetupAnimation
{
    [ClipName] public string strIdle = "", strFalling = "", strRun = "";
    [SlotName] public string strSlotGold1 = "", strSlotGold2 = "", strSlotBong = "";
    [AttachmentName] public string strAttachmentGold1 = "", strAttachmentGold2 = "";

    public virtual void PlayIdle() => Loop(strIdle);
    public virtual void PlayFalling() => Loop(strFalling);
    public void PlayRun() => Loop(strRun);
    public void SetAttachmentGold1() => Load(strSlotGold1, strAttachmentGold1);
    public void SetAttachmentGold2() => Load(strSlotGold2, strAttachmentGold2);

    /// <summary>Takes away its shadow.</summary>
    public void SetAttachmentBong()
    {
        // A null attachment empties the slot, so the slot's name is all that is needed here.
        if (strSlotBong != "")
            SetAttachment(strSlotBong, null);
    }

    void Load(string slot, string attachment)
    {
        // Both names must be set; if either is empty the call does nothing, which lets a horse go
        // without that load.
        if (slot != "" && attachment != "")
            SetAttachment(slot, attachment);
    }
}
