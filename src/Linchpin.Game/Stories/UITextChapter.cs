/*
 * Writes the chapter title to its label, if any; null empties it.
 */
namespace Linchpin.Game.Stories;

/// <summary>The chapter title banner.</summary>
public class UITextChapter : UIBase
{
    public Label? txtChapter;

    public void ShowText(string? strShow) => txtChapter?.text = strShow ?? "";
}
