using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Stories.Actors;

/// <summary>A hero who uses what he has found: stories 23, 23_1, 42, 43 and 69.</summary>
public class PlayerStory23 : PlayerStory
{
    [ClipName] public string str23Part1 = "", str23Part2 = "", str23Part3 = "", str23Part4 = "", str23Part5 = "";
    [SlotName] public string slotItem1 = "", slotItem2 = "";
    [AttachmentName] public string attItem1 = "", attItem2 = "";

    public void PlayPart1(bool _isLoop) => myAnim?.SetAnimation(str23Part1, _isLoop);
    public void PlayPart2() => Once(str23Part2);
    public void PlayPart3() => Loop(str23Part3);
    public void PlayPart4() => Once(str23Part4);
    public void PlayPart5() => Loop(str23Part5);
    public void FlipPlayer() => myAnim?.SetFlip();

    bool isHolding;

    public void ActiveItem()
    {
        isHolding = true;
        if (slotItem1 != "")
            myAnim?.SetAttachment(slotItem1, attItem1);
        if (slotItem2 != "")
            myAnim?.SetAttachment(slotItem2, attItem2);
    }

    // A script may hand him his items before his first frame, when he is dressed and would lose them.
    protected override void OnStart()
    {
        base.OnStart();
        if (isHolding)
            ActiveItem();
    }
}
