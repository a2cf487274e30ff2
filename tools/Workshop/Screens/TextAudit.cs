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
        return IsCutByTheScreen(label) ? "runs off the screen" : null;
    }

    static bool IsCutByTheScreen(Label label)
    {
        if (label.align != TextAlign.Center || label.Object.GetInParents<ScrollView>() != null
            || label.Object.GetInParents<Canvas>() is not { IsOnScreen: true })
            return false;
        var ink = label.Layout.Size * Vector2.Abs(label.Object.WorldScale);
        var reach = Vector2.Abs(label.WorldRect.Center);
        var screen = Area.Around(default, Screen.Size);
        return screen.Contains(reach) && !screen.Contains(reach + ink / 2);
    }
}
