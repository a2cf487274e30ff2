/*
 * Lets a developer view and change game state in one form. Open copies the current switches into
 * the toggles, and nothing is applied until _ButtonOkClick writes them all back, adds any gold and
 * money, and closes the panel. Typed numbers go through Read, which turns bad or negative input
 * into 0, and 0 means leave alone.
 */
using System.Globalization;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;

namespace Linchpin.Game.Screens.Options;

/// <summary>The hidden developer panel: levels, gold, museum money, cheats and the console.</summary>
public class UIHack : UIBase
{
    const string TestAdsKey = "IsTestAdsMediation";
    /// <summary>
    /// Keeps the later cast to decimal in range: typing 1e400 parses as infinity, which would make
    /// the cast throw, but is cut to this limit.
    /// </summary>
    const double MostMoney = 1e15;

    public required TextInput levelInputField, goldInput, moneyInput;
    public required Toggle openFullLevelToggle, showAdsToggle, reporterToggle;
    public required Toggle hackInGameToggle, testAdsToggle, hackMuseumToggle;

    /// <summary>
    /// The toggles must be loaded here, since OK stores each of them whether touched or not.
    /// </summary>
    public override void Open()
    {
        base.Open();
        showAdsToggle.isOn = GameManagers.IsShowAdsHack;
        reporterToggle.isOn = HomeManagers.Instance?.objReporter?.IsActive == true;
        hackInGameToggle.isOn = GameManagers.IsHackInGame;
        hackMuseumToggle.isOn = VariableSystem.IsHackMuseum;
        testAdsToggle.isOn = NvPlayerPrefs.GetBool(TestAdsKey);
    }

    /// <summary>Opens the panel and switches all but the rewarded advertisements off for good.</summary>
    public virtual void Init()
    {
        Open();
        VariableSystem.IsRemoveAds = true;
    }

    public virtual void _ButtonOkClick()
    {
        const int levels = VariableSystem.LevelLimited;
        // The toggle wins over whatever was typed in the level field.
        int level = openFullLevelToggle.isOn ? levels : (int)Read(levelInputField, NumberStyles.Integer, levels);
        // Levels are typed from 1 and stored from 0, so 5 gives index 4 and the full count gives
        // the last index. An empty field, or 1, leaves progress as it is.
        if (level > 1)
            GameManagers.LevelCurrent = VariableSystem.LevelMax = level - 1;

        GameManagers.IsShowAdsHack = showAdsToggle.isOn;
        if (reporterToggle.isOn)
            HomeManagers.Instance?.OnReporter();
        else
            HomeManagers.Instance?.OffReporter();
        GameManagers.IsHackInGame = hackInGameToggle.isOn;
        // Adds to the gold instead of setting it; the limit keeps the cast to int in range.
        if (Read(goldInput, NumberStyles.Integer, int.MaxValue) is > 0 and var gold)
            VariableSystem.AddGold((int)gold);
        if (Read(moneyInput, NumberStyles.Float, MostMoney) is > 0 and var money)
            Museum.AddOrRemoveMoney((decimal)money, true);
        VariableSystem.IsHackMuseum = hackMuseumToggle.isOn;
        NvPlayerPrefs.SetBool(TestAdsKey, testAdsToggle.isOn);
        Close();
    }

    /// <summary>What was typed, kept between 0 and a limit; 0 for anything that is no number.</summary>
    static double Read(TextInput input, NumberStyles styles, double limit) =>
        double.TryParse(input.text, styles, CultureInfo.InvariantCulture, out double value) && value > 0
            ? Math.Min(value, limit)
            : 0;
}
