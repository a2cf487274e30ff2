using Linchpin.Engine.Objects;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Popups;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>Explains that the star is in the house, and how long she stays.</summary>
public sealed class UIInfoQuestStar : CountdownPopup
{
    public required SceneObject objHandTut, objBtnConfirm;

    public void OnTutorialClick(bool _isShow) => objHandTut.PointAt(objBtnConfirm, _isShow);

    protected override void OnDismissed()
    {
        if (Museum.IsAtStep(TutorialManager.StarNoticeStep))
            Museum.NextStepTutorial(false);
    }
}
