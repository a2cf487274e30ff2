/*
 * Serves both as the star's offer and as the countdown of her show, with Open choosing the panel
 * by whether the show is running. The field visitor holds the star while her answer is open:
 * StartShow has her perform, and OnDismissed otherwise lets her walk on.
 */
using Linchpin.Engine.Objects;
using Linchpin.Game.Museums.Popups;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>Asks the star for her show, and while it runs counts it down.</summary>
public sealed class UIQuestLoverStar : CountdownPopup
{
    public required SceneObject objNotOpen, objOpened, objAds, objHanTut, objBtnAccept;

    Visitor? visitor;

    public void _Init(Visitor _visitor)
    {
        (visitor, timer) = (_visitor, null);
        Open();
    }

    public override void Open()
    {
        objNotOpen.SetActive(!Museum.IsLoverOnShow());
        objOpened.SetActive(Museum.IsLoverOnShow());
        objAds.SetActive(Museum.IsDoneTutorial());
        base.Open();
    }

    /// <summary>The show that ends the guided run is free.</summary>
    public void _OnClickWatchAds()
    {
        if (Museum.IsDoneTutorial())
        {
            WatchAd("MuseumRw_StarMusic", StartShow);
            return;
        }
        PlaySoundClick();
        StartShow();
        Museum.NextStepTutorial(false);
    }

    public void OnTutAccept(bool _isShow) => objHanTut.PointAt(objBtnAccept, _isShow);

    protected override void OnDismissed()
    {
        if (visitor.Exists())
            visitor.ContinueMove();
        visitor = null;
    }

    void StartShow()
    {
        if (visitor.Exists())
            visitor.OnShowGift();
        // Cleared before Dismiss, because OnDismissed would otherwise call ContinueMove on the
        // star who has just begun her show.
        visitor = null;
        Dismiss();
    }
}
