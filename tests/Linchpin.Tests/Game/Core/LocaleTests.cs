/*
 * Checks that text on screen follows the player's region while saved values keep the decimal
 * point. Turkish and German both write a decimal comma, so a save written with the current culture
 * would show it.
 */
using System.Globalization;
using Linchpin.Engine.Hosting;
using Linchpin.Workshop;
using Linchpin.Engine.Storage;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Screens;
using Linchpin.Game.Services.Remote;

namespace Linchpin.Tests.Game.Core;

public sealed class LocaleTests : GameTest
{
    [Theory]
    [InlineData("tr-TR", "SEVİYE"), InlineData("de-DE", "LEVEL")]
    public void WhatIsShownFollowsTheRegionAndWhatIsStoredDoesNot(string locale, string capitals)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        Sandbox.Open("Level01", new HeadlessHost { Locale = CultureInfo.CurrentCulture, DataFolder = Folder });
        Drive.Ticks(2);
        GameController.Instance!.uiWinLevel!.Init(25, 3, 0);
        Drive.Seconds(1.1f);

        Assert.Contains("0,43", GameController.Instance.uiWinLevel.txtDescription!.text);
        // Turkish capitals turn i into a dotted İ, which capitals of another culture would not.
        // German has the English word here.
        Assert.Equal((capitals, "1,23M"), (ScreenKit.Capitals(Key.Level), Utils.ToShortFormat(1234567)));

        Prefs.SetFloat("half", 0.5f);
        // A remote configuration that names a version with a fraction, as a server may.
        Assert.True(RemoteConfigManager.TryAdopt(new() { data = { version_Adr = 0.1f } }));
        Prefs.Save();
        var save = File.ReadAllText(Path.Combine(Folder, Prefs.FileName));
        Assert.Contains("\"half\": 0.5", save);
        // The configuration is saved as JSON inside a JSON string, which is why its quotes carry
        // backslashes.
        Assert.Contains("version_Adr\\\":0.1,", save);
    }
}
