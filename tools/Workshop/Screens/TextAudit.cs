using System.Text;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Texts;
using Linchpin.Engine.Widgets;

namespace Linchpin.Workshop.Screens;

/// <summary>Finds the texts now shown that a player could not read.</summary>
public static class TextAudit
{
    const float SmallestShare = 0.55f, SmallestSize = 12;

    public static IEnumerable<string> Problems() =>
        from label in Scenes.FindAll<Label>()
        where label.IsRunning && label.text.Length > 0
        let problem = ProblemOf(label)
        where problem != null
        select $"{label.Object}: \"{label.text}\" {problem}";

    static string? ProblemOf(Label label)
    {
        var layout = label.Layout;
        if (label.text.EnumerateRunes().Any(rune => rune.Value > ' ' && !Fonts.HasGlyph(rune.Value)))
            return "has a character that no bundled font has";
        if (!layout.Fits)
            return "does not fit its box";
        if (layout.Scale < 1 && (layout.Scale < SmallestShare || layout.FontSize < SmallestSize))
            return $"is shrunk from {label.fontSize:0} to {layout.FontSize:0}";
        if (BadBreak(layout.LineTexts) is { } badBreak)
            return badBreak;
        return IsCutByTheScreen(label) ? "runs off the screen" : null;
    }

    /// <summary>
    /// Holds the lines as laid out to the rules of their script, the breaks that a text asks for too.
    /// </summary>
    static string? BadBreak(IReadOnlyList<string> lines)
    {
        for (int i = 1; i < lines.Count; i++)
        {
            if (lines[i - 1].Length == 0 || lines[i].Length == 0)
                continue;
            var last = lines[i - 1].EnumerateRunes().Last().Value;
            if (LineBreaks.Fault(last, Rune.GetRuneAt(lines[i], 0).Value) is { } fault)
                return $"{fault}: \"{lines[i - 1].TrimEnd()}|{lines[i]}\"";
        }
        return null;
    }

    /// <summary>
    /// Whether letters that are meant to be seen, since their box is on the screen, reach past its edge.
    /// </summary>
    static bool IsCutByTheScreen(Label label)
    {
        if (label.Object.GetInParents<ScrollView>() != null
            || label.Object.GetInParents<Canvas>() is not { IsOnScreen: true })
            return false;
        var ink = label.Layout.InkBounds(label.outline);
        var center = label.Rect.Center;
        var reach = Area.Between(
            label.Object.ToWorld(center + new Vector2(ink.Left, -ink.Top)),
            label.Object.ToWorld(center + new Vector2(ink.Right, -ink.Bottom)));
        var screen = Area.Around(default, Screen.Size);
        return screen.Contains(label.WorldRect.Center) && !(screen.Contains(reach.Min) && screen.Contains(reach.Max));
    }
}
