/*
 * Draws one tab button of the slot screen, whose owner decides which tab is selected and supplies
 * the title.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Museums.Slots;

/// <summary>A tab of the slot screen.</summary>
public sealed class UIItemTabs : Component
{
    public required Image imgTabs;

    /// <summary>Unselected and selected.</summary>
    public required Sprite[] arrSttBtn;
    public required Label txtBtn;

    public void SetSelected(bool isSelected) => imgTabs.sprite = arrSttBtn[isSelected ? 1 : 0];

    /// <summary>
    /// A null title leaves the label blank.
    /// </summary>
    public void OnSetTitleBtn(string? title) => txtBtn.text = title ?? "";
}
