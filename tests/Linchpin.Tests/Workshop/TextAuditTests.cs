/*
 * Spawns four labels and expects TextAudit.Problems to name two of them, each with its widget's
 * path, its text and what is wrong.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Screens;

namespace Linchpin.Tests.Workshop;

public sealed class TextAuditTests : GameTest
{
    [Fact]
    public void NamesTheWidgetAndTheTextOfABadBreakAndOfLettersOffTheScreen()
    {
        // The other two are the good counterparts: a break between Latin words, and Latin text in
        // a box as wide and as far right as the Arabic one.
        Spawn("""
            Canvas: {}
            children:
              asked: {Label: {text: "Level\nComplete", size: [300, 80]}}
              kana: {Label: {text: "マネージ\nャー一覧", size: [300, 80]}}
              latin: {at: [200, 100], Label: {text: Managers, size: [200, 40], fontSize: 30, align: Start}}
              arabic: {at: [200, -100], Label: {text: المديرون, size: [200, 40], fontSize: 30, align: Start}}
            """);
        Drive.Ticks();
        Assert.Equal(
        [
            "fixture/kana: \"マネージ\nャー一覧\" starts a line with ャ: \"マネージ|ャー一覧\"",
            "fixture/arabic: \"المديرون\" runs off the screen",
        ], TextAudit.Problems());
    }
}
