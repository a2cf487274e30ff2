/*
 * Lists the museum's pictures as named poses, each with a callback that brings the game to the
 * state to be shown. Four helpers share the set-up: Gift opens a level, Guide plays the guided run
 * up to a step, Show launches a furnished museum, and Meet builds on Show by sending in a visitor
 * first. The callbacks drive game time themselves, because popups and guests need some seconds to
 * arrive.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Screens;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Museums.Visitors;

namespace Linchpin.Workshop.Museums;

/// <summary>The museum, its popups and its guided run.</summary>
sealed class MuseumGallery : Gallery
{
    protected override IEnumerable<Pose> Poses =>
    [
        Gift("museum-gift", game => game.uiGIftItemMuseum!._Show(ItemShowType.ItemShow1, TypeItem.Booth)),
        Gift("museum-gift-picture",
            game => game.uiGIftItemMuseum!._Show(ItemShowType.ItemShow1, TypeItem.FramePicture)),
        Gift("museum-invitation", game => game.uiUnlockMuseum!.Open()),
        .. ((int[])[0, 1, 3, 6, 8, 10, 14, 19, 21, 25, 28, 30, 31]).Select(Guide),
        .. ((int[])[0, 3, 6]).Select(floor => new Pose($"museum-full-{floor + 1}", host =>
        {
            // Floors count from 0 here but from 1 in the name: floor 3 gives museum-full-4.
            MuseumVisit.Launch(host, MuseumVisit.FurnishAll).MoveToIndexFloor(floor, 180);
            Drive.Seconds(20);
        })),
        Show("floor-notice", museum =>
        {
            // The lock has to come before the click; the pose floor-unlock makes the same click
            // without it.
            Museum.ChangeStateItem(TypeItem.Booth, 1, 0, ItemState.Lock);
            museum.MoveToIndexFloor(2, 0);
            museum.lstFloorView[2]._OnClickUnlock();
        }),
        Show("floor-unlock", museum => museum.lstFloorView[2]._OnClickUnlock()),
        Show("floor-works", museum => museum.lstFloorView[2].UnlockSuccess()),
        Show("floor-speed-up", museum =>
        {
            // Starts from the state that floor-works shows, since the speed-up is clicked on a
            // floor whose unlocking has succeeded.
            museum.lstFloorView[2].UnlockSuccess();
            museum.lstFloorView[2]._OnClickSpeedUp();
        }),
        Show("slot-unlock", museum => museum.uiUnlockItem.Init(TypeItem.Booth, 5, () => { })),
        Show("slot-upgrade", museum => museum.uiUpgrade._Init(false, TypeItem.Booth, 1, 1)),
        Show("slot-change", museum => museum.uiUpgrade._Init(true, TypeItem.FramePicture, 0, 0)),
        Show("slot-more", museum => museum.uiGoGetItem._Init(TypeItem.Booth)),
        Show("task", museum => museum.uiTaskMission._Init()),
        Show("task-reward", museum => museum.uiGetMoney._Init(12345)),
        Show("double", museum => museum.uiDoubleReward.Open()),
        Show("offline", museum => museum.uiOfflineReward._Init(432000, 4521)),
        Show("manager-list", museum => museum.uiManagerList.Init()),
        Show("manager-info", museum => museum.uiManagerInfo._Init(ManagerData.GetManager(12), Museum.FindManager(12))),
        Show("manager-hired", museum => museum.uiGetManager._Init(11, null)),
        Show("manager-assign", museum => museum.lstFloorView[0]._OnClickManager()),
        Meet<RickMan>("rich-man", TypeVisitor.RickMan, guest => guest._OnClickShowX2Money()),
        Meet<RickMan>("rich-man-pays", TypeVisitor.RickMan, guest =>
        {
            // Unlike in rich-man, the guest is halted and OnShowGift called before the same click.
            guest.StopMove();
            guest.OnShowGift();
            guest._OnClickShowX2Money();
        }),
        Meet<Thief>("thief", TypeVisitor.Thief, guest => guest._OnClickKillThief()),
        Show("thief-escaped", museum => museum.uiQuestThief.Init(false)),
        Show("thief-caught", museum => museum.uiQuestThief.Init(true)),
        Meet<LoverVelisse>("star-info", TypeVisitor.Lover,
            _ => MuseumManager.instance.uiMuseumTop._OnClickFindVisitor(2)),
        Meet<LoverVelisse>("star-offer", TypeVisitor.Lover, Offer),
        Meet<LoverVelisse>("star-sings", TypeVisitor.Lover, guest => Sing(guest, 4)),
        Meet<LoverVelisse>("star-show", TypeVisitor.Lover, guest => Sing(guest, 10)),
    ];

    /// <summary>
    /// The name is used whole here, whereas Show puts "museum-" in front.
    /// </summary>
    static Pose Gift(string name, Action<GameController> show) => new(name, host =>
    {
        Sandbox.Open(SceneFlow.LevelName(1), host);
        Drive.Seconds(2);
        show(GameController.Instance!);
        Drive.Seconds(1);
    });

    /// <summary>
    /// Every step starts from a fresh launch, so a later step plays through all the earlier ones
    /// again.
    /// </summary>
    static Pose Guide(int step) => new($"museum-guide-{step}", host =>
    {
        MuseumVisit.Launch(host);
        // Stops at the first step that is not below the one asked for. When the run cannot advance
        // it throws, rather than looping for ever or picturing the wrong step.
        while (Museum.IndexStepTutorial() < step)
        {
            if (!MuseumVisit.Advance())
                throw new InvalidOperationException($"The guided run is stuck at step {Museum.IndexStepTutorial()}.");
        }
        // Some steps point only once something has come: the coin, the star. The last step's hand goes at once.
        Drive.Seconds(0.5f);
        Drive.Until(() => Scenes.AllObjects().Any(each => each.IsActiveInScene && each.Name == "hand"), 15);
        Drive.Seconds(1);
    });

    /// <summary>
    /// The inner callback fills in the museum's data as part of the launch; show runs on the museum
    /// that the launch returns.
    /// </summary>
    static Pose Show(string name, Action<MuseumManager> show) => new("museum-" + name, host =>
    {
        show(MuseumVisit.Launch(host, () =>
        {
            // The number grows with the slot's id: 7, 16 and 25 for ids 0, 1 and 2.
            MuseumVisit.Furnish(2, slot => 7 + 9 * slot.id);
            Museum.SetMoney(1234567);
            Museum.SetTaskId(5);
            Museum.GetLstManager().AddRange(
                [new() { id = 1, level = 3 }, new() { id = 7 }, new() { id = 12, level = 2 }]);
            // Takes the first manager in the list, so the list must be filled before this.
            Museum.PutManager(0, Museum.GetLstManager()[0]);
        }));
        Drive.Seconds(0.7f);
    });

    /// <summary>
    /// The kind decides who is sent and T who is looked up, so the two must name the same sort of
    /// visitor. Without a T in the scene after the 4 seconds, act gets null.
    /// </summary>
    static Pose Meet<T>(string name, TypeVisitor kind, Action<T> act) where T : Visitor => Show(name, museum =>
    {
        museum.Send(kind);
        Drive.Seconds(4);
        museum.MoveToFloorVisitorS();
        act(Scenes.Find<T>()!);
    });

    static void Offer(LoverVelisse star) => MuseumManager.instance.uiQuestLoverStar._Init(star);

    /// <summary>
    /// The click comes first, with 2 seconds before OnShowGift. Show then adds 0.7 seconds, so
    /// star-sings ends 4.7 seconds after OnShowGift and star-show 10.7.
    /// </summary>
    static void Sing(LoverVelisse star, float seconds)
    {
        star._OnClick();
        Drive.Seconds(2);
        star.OnShowGift();
        Drive.Seconds(seconds);
    }
}
