/*
 * Rotates a promoted game's icon through one repeating routine. One second after
 * RandomIconMoregame starts it, and every five seconds after that, a random index picks a link and
 * an icon address from two parallel lists. The link is remembered, so OpenMoreGame opens the last
 * one picked.
 */
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Services.Promotion;

namespace Linchpin.Game.Services;

// The maker's other games, shown in turn on the home screen. Vex_Sale fills the lists.
public sealed partial class Vex_Interface
{
    const float SecondsPerIcon = 5;

    public readonly List<string> linkApp = [], linkIcon = [];
    public Sprite?[] iconList = [];

    /// <summary>The game picked last.</summary>
    public string UrlMoreGame = "", UrlIconMoreGame = "";

    Scheduled? rotation;

    public void RandomIconMoregame(Image? image)
    {
        // Two rotations at once would both overwrite the remembered link, so the old one ends
        // first.
        rotation?.Stop();
        rotation = Run(IERotateIcons(image));
    }

    public void OpenMoreGame() => Links.Open(UrlMoreGame);

    Routine IERotateIcons(Image? image)
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            // With no games listed the loop idles on, so lists filled later are used at the next
            // turn.
            if (linkApp.Count > 0)
                GeneralIcon(image, Rng.Range(0, linkApp.Count));
            yield return Wait.Seconds(SecondsPerIcon);
        }
    }

    void GeneralIcon(Image? image, int index)
    {
        if (linkApp[index] != "")
            UrlMoreGame = linkApp[index];
        if (linkIcon[index] == "")
            return;
        UrlIconMoreGame = linkIcon[index];
        if (image.Exists())
            createIcon(image, index);
    }

    void createIcon(Image image, int indexImg) =>
        WebIcon.Fetch(UrlIconMoreGame, image, icon => iconList[indexImg] ??= icon);
}
