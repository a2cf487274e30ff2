/*
 * Breaks the German text table in one place at a time and checks that TextRule reports a single
 * fault, at the right line and with the right words.
 */
using Linchpin.Workshop.Checks;
using Linchpin.Engine.Content;

namespace Linchpin.Tests.Workshop;

public sealed class TextRuleTests : GameTest
{
    const string Table = "text/Localize/German.xml";

    [Theory]
    [InlineData("", "Hint", "Hint is missing")]
    [InlineData("<Hint>a</Hint><Hnit>b</Hnit>", "Hint", "Unknown key Hnit")]
    [InlineData("<Hint>a</Hint><Hint>b</Hint>", "Hint", "Hint is repeated")]
    [InlineData("<Hint> </Hint>", "Hint", "Hint is empty")]
    [InlineData("<Hint>Tipp ᚠ</Hint>", "Hint", "No font has \"ᚠ\"")]
    [InlineData("<Hint>Tipp</Hnit>", "Hint", "not valid XML")]
    [InlineData("<UnlockFloor>Etage X</UnlockFloor>", "UnlockFloor", "[X], English [XX]")]
    [InlineData("<AdRewardIn>Xtra in X s</AdRewardIn>", "AdRewardIn", "[X X], English [X]")]
    [InlineData("<BoothUpgrade>Sockel</BoothUpgrade>", "BoothUpgrade", "[], English [1]")]
    public void Names_the_one_fault_of_a_table(string entry, string key, string problem)
    {
        var lines = Assets.Text(Table).Split('\n');
        int index = Array.FindIndex(lines, line => line.Contains($"<{key}>"));
        // One line gives way to one line, even where the entry holds two elements, so the lines
        // after it keep their numbers.
        lines[index] = entry;
        Provide(Table, string.Join('\n', lines));
        var report = new ContentReport();

        new TextRule().Check(report);

        string fault = Assert.Single(report.Faults);
        Assert.StartsWith($"{Table}:{(entry == "" ? 1 : index + 1)}:", fault);
        Assert.Contains(problem, fault);
    }
}
