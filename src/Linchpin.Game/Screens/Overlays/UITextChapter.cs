using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;

namespace Linchpin.Game.Screens.Overlays;

/// <summary>The banner that sweeps one line, such as a chapter's name, across the picture.</summary>
public class UITextChapter : UIBase
{
    /// <summary>When the chapter's number comes up, and how long before its name follows.</summary>
    const float NumberAt = 0.5f, NameAfter = 2.5f;

    public required TweenPlayer animator;
    public required Label txtChapter;

    /// <summary>Shows a line for 2.3 s.</summary>
    public void ShowText(string? strShow)
    {
        txtChapter.text = strShow ?? "";
        txtChapter.Object.SetActive(true);
        animator.Restart("ShowTextChapter");
        Run(IEShowText());
    }

    public void HideText() => animator.Restart("HideTextChapter");

    /// <summary>
    /// Shows a chapter's number and then its name, the way every level and story opens a chapter. A chapter that has
    /// no name yet shows its number alone.
    /// </summary>
    public void ShowChapter(int chapter) => Run(IEShowChapter(chapter));

    /// <summary>
    /// The chapter's name in the player's language, or null for a chapter beyond those that are named.
    /// </summary>
    public static string? ChapterName(int chapter) =>
        Enum.TryParse<Key>($"Chapter{chapter}Name", out var key) && Enum.IsDefined(key)
            ? LocalizationManager.Text(key) : null;

    Routine IEShowChapter(int chapter)
    {
        yield return Wait.Seconds(NumberAt);
        ShowText($"{LocalizationManager.Text(Key.Chapter)} {chapter}");
        if (ChapterName(chapter) is not { } name)
            yield break;
        yield return Wait.Seconds(NameAfter);
        ShowText(name);
    }

    Routine IEShowText()
    {
        yield return Wait.Seconds(1.5f);
        HideText();
        yield return Wait.Seconds(0.8f);
        txtChapter.Hide();
    }
}
