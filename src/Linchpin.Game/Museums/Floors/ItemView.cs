/*
 * Shows one slot of a floor and keeps its level, item and earnings in step with its saved record.
 * Init binds the record, and Refresh derives what is seen and earned from it. Clicks open the
 * popups, while changes come back as Museum events that every enabled slot hears and Is filters.
 * After a change the slot refreshes itself first and then has the manager renew the floor's
 * income.
 */
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tasks;

namespace Linchpin.Game.Museums.Floors;

/// <summary>A booth or a picture frame on a floor. It earns while it shows an item.</summary>
public sealed class ItemView : Item
{
    const float NewLookSeconds = 1.5f;

    public required Exhibit exhibit;
    public required Label txtLevel;

    /// <summary>Invites the player to put something on a slot that is built but empty.</summary>
    public required SceneObject objEmpty;

    /// <summary>Spawned on it at every upgrade.</summary>
    public required Prefab objEffUpgrade;

    /// <summary>
    /// Null until Init. Events can arrive from OnEnable on, so Is rejects them all while there is
    /// no record.
    /// </summary>
    ItemProcess? slot;

    public bool IsShowing => slot is { itemShow: not ItemShowType.None };

    public void Init(ItemProcess p)
    {
        (slot, id, idData, idFloor, state) = (p, p.id, p.IdData(), p.idFloor, p.state);
        p.GetIdInvisible();
        Refresh();
        if (state == ItemState.Building)
            ResumeTimer();
        if (state != ItemState.Lock)
            Show();
    }

    public override long TimerDuration() => 3;

    public override void UnlockSuccess()
    {
        // The record is marked as Building before the base starts the timer. The floor above stays
        // closed meanwhile, as it needs each slot here to be past Building.
        Museum.ChangeStateItem(typeItem, idFloor, id, state = ItemState.Building);
        // The step is tested before the base call, which moves the guide on itself.
        if (Museum.IsAtStep(Museum.SecondPartStep))
        {
            Manager.SetActiveManagerFloor(0);
            Museum.NextStepTutorial(false);
        }
        base.UnlockSuccess();
    }

    public override void Show()
    {
        base.Show();
        // Writes only a state that differs, so showing a slot already recorded as unlocked does
        // not write it again.
        if (slot?.state != state)
            Museum.ChangeStateItem(typeItem, idFloor, id, state);
    }

    public void _OnClickUpgrade()
    {
        Manager.PlaySoundClick();
        Manager.uiUpgrade._Init(_isShowChange: !IsShowing, typeItem, id, idFloor);
        Museum.NextStepTutorial(true);
    }

    protected override void OnEnable()
    {
        Museum.OnChangeItemShow += OnChangeItemShow;
        Museum.OnPassLevelSpecial += OnPassLevelSpecial;
        Museum.LevelUp += OnLevelUp;
        TaskMission.TaskItem += OnTaskCallItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Museum.OnChangeItemShow -= OnChangeItemShow;
        Museum.OnPassLevelSpecial -= OnPassLevelSpecial;
        Museum.LevelUp -= OnLevelUp;
        TaskMission.TaskItem -= OnTaskCallItem;
    }

    /// <summary>
    /// Type, floor and index must all match, since an index alone does not tell a booth from a
    /// frame or one floor from another.
    /// </summary>
    bool Is(TypeItem type, int floor, int index) => slot != null && (type, floor, index) == (typeItem, idFloor, id);

    void Refresh()
    {
        // An empty slot earns 0 whatever its level. FloorView sums this field, so it must be
        // current before the floor's income is counted.
        moneyGrowUp = IsShowing ? slot!.MoneyGrowUp() : 0;
        exhibit.Show(typeItem, slot!.level, slot.itemShow);
        txtLevel.text = $"{slot.level}";
        objEmpty.SetActive(!IsShowing);
    }

    void OnChangeItemShow(TypeItem type, int floor, int index, ItemShowType show)
    {
        if (!Is(type, floor, index))
            return;
        Refresh();
        container.Get<TweenPlayer>()?.Restart("Bounce");
        Manager.CheckFloorHaveItem(idFloor);
        Manager.ReduceMoneyGrowUp(idFloor);
    }

    void OnLevelUp(TypeItem type, int floor, int index, int level)
    {
        if (!Is(type, floor, index))
            return;
        Refresh();
        container.Get<TweenPlayer>()?.Restart("Bounce");
        objEffUpgrade.Spawn(parent: Object);
        Manager.ReduceMoneyGrowUp(idFloor);
    }

    void OnPassLevelSpecial(TypeItem type, int floor, int index, int level)
    {
        if (!Is(type, floor, index))
            return;
        objBuilding.SetActive(true);
        // The hoarding covers the slot for 1.5 seconds, with no timer and no change of state, so
        // the slot goes on earning behind it.
        After(NewLookSeconds, () => objBuilding.SetActive(false));
    }

    void OnTaskCallItem(int floor, TypeItem type, int idItem)
    {
        if (Is(type, floor, id))
            Log.Info($"========> ID ITEM: {id}");
        if (!Is(type, floor, idItem))
            return;
        Manager.MoveToIndexFloor(floor, 0);
        // A slot still being built takes the second branch too, where _OnClickUnlock returns at
        // once because it is not locked.
        if (state == ItemState.Unlocked)
            _OnClickUpgrade();
        else
            _OnClickUnlock();
    }
}
