/*
 * Fills a popup with one manager's picture, rarity, level and skills, and then opens it. It works
 * for managers not yet hired too, whose process is null and whose level shows as 0.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Managers;

/// <summary>One manager's rarity, level and skills.</summary>
public sealed class UIManagerInfo : MuseumPopup
{
    public required Label txtName, txtRarity, txtLevel;
    public required Image imgFrame, imgAmount, imgAvt;

    /// <summary>One for each rarity.</summary>
    public required Sprite[] arrSprFrame;

    /// <inheritdoc cref="arrSprFrame"/>
    public required Color[] arrColorRarity;
    public required List<ItemSkillManager> lstItemSkills;

    public void _Init(ManagerConfig config, ManagerProcess? _process)
    {
        int level = _process?.level ?? 0;
        // The rarity is used directly as an index, so both rarity arrays need an entry for each
        // value found in the config table.
        imgFrame.sprite = arrSprFrame[config.rarity];
        imgAvt.sprite = config.avt;
        // The cast avoids integer division: level 2 of 5 fills 0.4 of the bar, not 0.
        imgAmount.fillAmount = (float)level / config.levelMax;
        txtName.text = config.keyName.Text;
        txtLevel.text = $"{Key.Level.Text} (+{level})";
        txtRarity.text = (config.rarity switch { 0 => Key.Normal, 1 => Key.Rare, _ => Key.SuperRare }).Text;
        txtName.color = txtRarity.color = arrColorRarity[config.rarity];
        ItemSkillManager.Fill(lstItemSkills, config, _process);
        Open();
    }
}
