/*
 * Builds one row of the manager list: a title with the hired count, and a grid of portraits.
 * HeightFor and SetData filter the same table by rarity, so the height fits the portraits spawned.
 * SetData only adds portraits and OnDisable destroys them, so a filled row must be disabled before
 * it is filled again.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Managers;

/// <summary>The managers of one rarity, as a row of the manager list.</summary>
public sealed class ItemManagerListView : ListCell
{
    const int Columns = 4;
    const float TitleHeight = 46, LineHeight = 110;

    public required Prefab managerView;
    public required SceneObject rectGrid;
    public required Image imgTab;

    /// <summary>One for each rarity.</summary>
    public required Sprite[] arrSprTabs;
    public required Label txtTitle;

    public static Key TitleOf(int rarity) =>
        rarity switch { 0 => Key.NormalManager, 1 => Key.RareManager, _ => Key.SuperRareManager };

    /// <summary>
    /// Rounds up to whole lines of four: five managers give (5 + 3) / 4 = 2 lines, so 46 + 220 =
    /// 266.
    /// </summary>
    public static float HeightFor(int rarity) =>
        TitleHeight + LineHeight * ((RowsOf(rarity).Count + Columns - 1) / Columns);

    public ItemManagerListView SetData(int rarity)
    {
        var rows = RowsOf(rarity);
        foreach (var row in rows)
            managerView.Spawn<ManagerPortrait>(parent: rectGrid).Init(row, Museum.FindManager(row.id));
        imgTab.sprite = arrSprTabs[rarity];
        int hired = rows.Count(row => Museum.FindManager(row.id) != null);
        txtTitle.text = $"{TitleOf(rarity).Text} ( {hired}/{rows.Count} )";
        return this;
    }

    protected override void OnDisable()
    {
        foreach (var portrait in rectGrid.Children)
        {
            portrait.SetActive(false);
            portrait.Destroy();
        }
    }

    static List<ManagerConfig> RowsOf(int rarity) => [.. ManagerData.Rows.Where(row => row.rarity == rarity)];
}
