/*
 * Runs the museum scene from loading to leaving. OnCreate publishes the instance and reads the
 * tables; OnStart puts up the loading screen and soon calls StartGame, which builds the floors and
 * lets OnUpdate work. Once loading is reported done, OffLoadingFake shows the first floor, opens
 * the top bar and checks the time away. Floor views hold their own income, and GetAllMoneyGrowUp
 * adds it up for the counter, the special visitors and the offline reward.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Museums.Floors;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Managers;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Slots;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Museums.Tasks;
using Linchpin.Game.Museums.Visitors;

namespace Linchpin.Game.Museums;

/// <summary>
/// The controller of the museum scene: it opens the scene, keeps the floors and their total income, and is how
/// everything in the scene finds everything else.
/// </summary>
public sealed partial class MuseumManager : Component
{
    /// <summary>Screen points in one of the units that speeds are given in.</summary>
    public const float PointsPerUnit = 70;

    public required UIUnlockItem uiUnlockItem;
    public required UIUpgrade uiUpgrade;
    public required UIManager uiManager;
    public required UIManagerList uiManagerList;
    public required UIManagerInfo uiManagerInfo;
    public required UIGetManager uiGetManager;
    public required UISpeedUpBuilding uiSpeedUpBuilding;
    public required UIDoubleReward uiDoubleReward;
    public required UIOfflineReward uiOfflineReward;
    public required UIMuseumTop uiMuseumTop;
    public required UIQuestRickMan uiQuestRickMan;
    public required UIQuestThief uiQuestThief;
    public required UIInfoQuestStar uiInfoQuestStar;
    public required UIQuestLoverStar uiQuestLoverStar;
    public required UITaskMission uiTaskMission;
    public required UIGetMoney uiGetMoney;
    public required UITutorial uiTutorial;
    public required UIGoGetItem uiGoGetItem;
    public required UIEffectMoney uiEffectMoney;
    public required UILoadingFake uiLoading;
    public required UILoading uiLoadingReal;
    public required Label txtMoney, txtMoneyGrowUp;
    public required ScrollView scrollRect;
    public required SceneObject objGrid;
    public required Prefab objFloorView, objFloorHeaderView;
    public AudioClip? audioClick;

    /// <summary>
    /// A floor's index here is its id, which the lookups by idFloor rely on.
    /// </summary>
    public readonly List<FloorView> lstFloorView = [];
    public bool isStartGame;

    /// <summary>What all floors earn in a second, with every boost and from their slots alone.</summary>
    public decimal moneyGrowUpAll, moneyBasicGrowUpAll;

    /// <summary>
    /// Null until the first update, so even a balance of zero differs from it and gets written.
    /// </summary>
    decimal? moneyShown;

    /// <summary>Set while the museum scene is loaded.</summary>
    public static MuseumManager instance { get; private set; } = null!;

    /// <summary>Read with the scene, the tables' pictures are prepared behind the loading screen.</summary>
    public static void ReadTables()
    {
        _ = (FloorData.Count, ManagerData.Count());
        foreach (var type in (TypeItem[])[TypeItem.Booth, TypeItem.FramePicture])
            _ = (ItemShowData.Count(type), ItemData.PriceUnlock(type, 0));
    }

    public void StartGame()
    {
        // In the guided run the first wait is 5 seconds, with a visitor still on record it is 120,
        // and otherwise the initial 15 stands.
        if (!Museum.IsDoneTutorial())
            TimeToShowSpecial = GuidedSpecialWait;
        else if (Museum.GetVisitorSpecial() != TypeVisitor.None)
            TimeToShowSpecial = SpecialWait;
        isStartGame = true;
        AudioManager.Instance?.PauseMusic();
        MuseumAudio.Instance.Initialize();
        txtMoneyGrowUp.text = Amounts.Rate(Museum.GetMoneyGrowUp());
        InitMuseum();
    }

    public void InitMuseum()
    {
        lstFloorView.Clear();
        // Each pass adds one view, so a record of three floors gives views 0 to 2. The header is
        // spawned after them, and UnlockNewFloor counts on it being last.
        while (lstFloorView.Count < Museum.CountFloor())
            AddFloorView();
        objFloorHeaderView.Spawn(parent: objGrid);
    }

    public void OffLoadingFake()
    {
        UILoadingFake.LoadDone -= OffLoadingFake;
        // However fast loading ends, this comes later than StartGame's 0.1 seconds, so the floors
        // exist by now.
        After(1.5f, () =>
        {
            MoveToIndexFloor(0, 0);
            uiLoading.Close();
            TutorialManager.instance?.Initialize(_isStartGame: true);
            // Opened before the offline check, because opening ends a double income that ran out
            // meanwhile, and the time away is then paid at the lowered rate.
            uiMuseumTop.Open();
            OnCheckOfflineReward();
        });
    }

    /// <summary>A floor has been paid for: its building starts, and the next one is offered above it.</summary>
    public void UnlockNewFloor(int id)
    {
        Museum.ChangeStateFloor(id, ItemState.Building);
        lstFloorView[id].state = ItemState.Building;
        // The table's last floor has no successor: with five floors, id 3 still adds one and id 4
        // does not.
        if (id < FloorData.Count - 1)
        {
            // The record comes first, since AddFloorView looks it up by index. With three floors,
            // the header and the new view the grid has five children, and index 3 puts the view
            // just before the header.
            Museum.AddNewFloor();
            AddFloorView().Object.SetSiblingIndex(objGrid.Children.Count - 2);
        }
        MoveToIndexFloor(id, 0);
    }

    public void MoveToIndexFloor(int id, float offsetY)
    {
        // With no floors the upper bound below would be -1, and Math.Clamp throws when that is
        // less than the lower one.
        if (lstFloorView.Count == 0)
            return;

        // A floor added in this tick has not moved the others yet.
        objGrid.Get<Stack>()?.Arrange();
        scrollRect.Offset = scrollRect.Offset;
        scrollRect.SnapTo(lstFloorView[Math.Clamp(id, 0, lstFloorView.Count - 1)].imgBg, 0, offsetY);
    }

    /// <summary>Lifts a floor clear of the item screen, or lets the building down again.</summary>
    public void MoveScrollRect(bool isGo, int idFloor)
    {
        if (isGo)
            MoveToIndexFloor(idFloor, 100);
        scrollRect.Get<TweenPlayer>()?.Restart(isGo ? "Go" : "Back");
    }

    public float GetScrollRectPosition() => scrollRect.GetNormalizePosition();

    public void SetScrollRectPosition(float position) => scrollRect.SetScrollPosition(position);

    /// <summary>
    /// The lookups by idFloor index the list directly, so an id outside it throws, where
    /// MoveToIndexFloor clamps it.
    /// </summary>
    public void CheckFloorHaveItem(int idFloor) => lstFloorView[idFloor].CheckHaveDecorShow();

    public void SetActiveManagerFloor(int idFloor) => lstFloorView[idFloor].OnActiveManager();

    public void ReduceMoneyGrowUp(int idFloor) => lstFloorView[idFloor].GetAllMoneyGrowUpInFloor(isUpdateAll: true);

    public decimal GetMoneyGrowUpInFloor(int idFloor) => lstFloorView[idFloor].moneyGrowUp;

    /// <summary>
    /// Adds up what the floors last worked out, say 3 and 5 to 8, without making them work it out
    /// again, so a floor's own figures must be current first.
    /// </summary>
    public void GetAllMoneyGrowUp()
    {
        moneyGrowUpAll = lstFloorView.Sum(floor => floor.moneyGrowUp);
        moneyBasicGrowUpAll = lstFloorView.Sum(floor => floor.moneyBasicGrowUp);
        txtMoneyGrowUp.text = Amounts.Rate(moneyGrowUpAll);
    }

    /// <summary>The double income has begun or ended.</summary>
    public void OnDoubleReward()
    {
        // False leaves the total alone for each floor; it is summed once below, when all of them
        // are current.
        lstFloorView.ForEach(floor => floor.GetAllMoneyGrowUpInFloor(isUpdateAll: false));
        GetAllMoneyGrowUp();
    }

    public void PlaySoundClick() => MuseumAudio.Instance.Play(audioClick, AudioType.Sound, 0.72f);

    protected override void OnCreate()
    {
        instance = this;
        ReadTables();
    }

    /// <summary>
    /// These events are static, so OnDisable has to take the handlers off, or they would go on
    /// calling a manager whose scene is gone.
    /// </summary>
    protected override void OnEnable()
    {
        FloorView.OnUnlockFloor += UnlockNewFloor;
        Museum.OnDoubleReward += OnDoubleReward;
    }

    protected override void OnStart()
    {
        // While the loading screen shows, so that no visitor's first entrance stalls a frame.
        foreach (var visitor in arrNormalVisitors.Concat([thiefTemplate, rickManTemplate, loverTemplate]))
            Skeleton.DressAhead(visitor);
        uiLoading.StartLoad(2);
        UILoadingFake.LoadDone += OffLoadingFake;
        After(0.1f, StartGame);
    }

    protected override void OnUpdate()
    {
        if (!isStartGame)
            return;
        if (moneyShown != Museum.GetMoney())
            txtMoney.text = Amounts.Short((moneyShown = Museum.GetMoney()).Value);
        ScheduleSpecialVisitor();
        PlaceSpecialVisitor();
        OnDragCatchMoney();
    }

    protected override void OnDisable()
    {
        FloorView.OnUnlockFloor -= UnlockNewFloor;
        Museum.OnDoubleReward -= OnDoubleReward;
        UILoadingFake.LoadDone -= OffLoadingFake;
        // Going to another scene does not quit the app, so the leave time is stored here too,
        // unless offline income is still unsettled.
        StoreLeaveTime();
    }

    protected override void OnDestroy() => instance = null!;

    FloorView AddFloorView()
    {
        var view = objFloorView.Spawn<FloorView>(parent: objGrid);
        // Listed before Init, so that Count - 1 is the view's own index: with two floors present,
        // the third reads record 2.
        lstFloorView.Add(view);
        view.Init(Museum.GetFloor(lstFloorView.Count - 1));
        return view;
    }
}
