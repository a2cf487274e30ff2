/*
 * Runs the level choice, joining a list of chapter cells to one page per chapter. OnCreate makes a
 * record and a page for each table row in the same order, so a row's position serves as record ID,
 * list index and page index. Init opens the screen, then reloads the list and selects the chapter
 * of the current level. Both that and a tap on a cell end in SetLevel, which updates the records,
 * and through their event the cells, and swaps the page.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Services;

namespace Linchpin.Game.Screens.Chapters;

/// <summary>Hears that a chapter has become the chosen one, or has stopped being it.</summary>
public delegate void SelectedChangedDelegate(bool val);

/// <summary>The level choice: a list of chapters beside the page of the chosen one.</summary>
public class UIChooseLevel : UIBase, IListSource
{
    public SceneObject? objLockNotification;
    public required RecyclingList vScroller;
    public required Prefab cellViewTemplate, pageTemplate;
    public required SceneObject pages;
    public Ease vScrollerTweenType = Ease.OutCubic;
    public float vScrollerTweenTime;

    readonly List<LevelChapterBase> lstLevel = [];
    readonly List<DataSelectLevel> _data = [];
    int levelCurrent;

    public override void Open()
    {
        // The banner is removed while this screen is open; Close loads and shows it again.
        Vex_Interface.current?.DestroyBanner();
        base.Open();
    }

    public override void Close()
    {
        Vex_Interface.current?.LoadBanner();
        Vex_Interface.current?.ShowBanner("", 0);
        base.Close();
    }

    public virtual int GetNumberOfCells(RecyclingList scroller) => _data.Count;

    // The middles of the cells are evenly spaced all the same, and each draws its card around its middle.
    public virtual float GetCellViewSize(RecyclingList scroller, int dataIndex) => dataIndex % 2 == 0 ? 30 : 100;

    public virtual ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = (CellViewChapter)scroller.GetCellView(cellViewTemplate);
        // Assigned rather than added, so a cell that is handed out again still reports a tap only
        // once.
        cell.selected = CellViewSelected;
        cell.SetData(_data[dataIndex]);
        return cell;
    }

    public virtual void Init()
    {
        // Taken afresh at each opening, because GetChapter works from this copy and not from the
        // live value.
        levelCurrent = GameManagers.LevelCurrent;
        Open();
        HomeManagers.Instance?.uiBarGold?.Close();
        ChapterInit();
    }

    public virtual void LockClick()
    {
        // Switched off first so that a notice still showing is enabled anew by a repeated tap.
        objLockNotification?.SetActive(false);
        objLockNotification?.SetActive(true);
    }

    public virtual void _BackClick()
    {
        PlaySoundClick();
        HomeManagers.Instance?.uiBarGold?.Open();
        Close();
    }

    public int GetChapter() => ChapterTable.ChapterOf(levelCurrent);

    protected override void OnCreate()
    {
        vScroller.Delegate = this;
        foreach (var (index, row) in ChapterTable.Rows.Index())
        {
            _data.Add(new DataSelectLevel { ID = index, sprAvt = row.picture, levelUnlock = row.firstLevel });
            var page = pageTemplate.Spawn<LevelChapterBase>(parent: pages);
            page.Index = index;
            lstLevel.Add(page);
        }
    }

    void ChapterInit()
    {
        // Named at every opening, since the language may have changed.
        _data.ForEach(record => record.strName = $"{LocalizationManager.Text(Key.Chapter)} {record.ID + 1}");
        vScroller.ReloadData(1 - vScroller.NormalizedY);
        vScroller.JumpToDataIndex(
            GetChapter(), scrollerOffset: 0.5f, cellOffset: 0, vScrollerTweenType, vScrollerTweenTime);
        // ChapterOf counts from 1 and IDs from 0. With chapters starting at 0, 10 and 20, level
        // index 12 gives 2 and so ID 1.
        SetLevel(GetChapter() - 1);
    }

    void CellViewSelected(CellViewChapter cellView)
    {
        PlaySoundClick();
        // No lock is checked, so a locked chapter's page can be opened too; its level buttons do
        // their own refusing.
        SetLevel(cellView.DataIndex);
    }

    /// <summary>
    /// Closes every page before opening the chosen one, so one at most is open. An ID without a
    /// page, such as -1, leaves them all closed and no record selected.
    /// </summary>
    void SetLevel(int id)
    {
        _data.ForEach(record => record.Selected = record.ID == id);
        lstLevel.ForEach(page => page.Close());
        lstLevel.ElementAtOrDefault(id)?.Init();
    }

    /// <summary>What one cell of the list shows.</summary>
    public sealed class DataSelectLevel
    {
        public int ID, levelUnlock;
        public string strName = "";
        public Sprite? sprAvt;

        public event SelectedChangedDelegate? selectedChanged;

        public bool Selected
        {
            get;
            set
            {
                // Raised only on a real change, and before the new value is stored: a listener
                // must use its argument, since Selected still reads as the old value.
                if (field != value)
                    selectedChanged?.Invoke(value);
                field = value;
            }
        }
    }
}
