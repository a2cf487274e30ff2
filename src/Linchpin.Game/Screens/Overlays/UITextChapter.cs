using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;

namespace Linchpin.Game.Screens.Overlays;

/// <summary>The banner that sweeps one line, such as a chapter's name, across the picture.</summary>
public class UITextChapter : UIBase
{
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

    Routine IEShowText()
    {
        yield return Wait.Seconds(1.5f);
        HideText();
        yield return Wait.Seconds(0.8f);
        txtChapter.Hide();
    }
}
