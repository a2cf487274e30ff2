using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Services.Ads.Cards;

/// <summary>A strip along the screen's edge. It takes no clicks, and steps aside for a pin or a button.</summary>
public sealed class AdBanner : Component
{
    // Finer than the thinnest pin, and often enough that nobody sees the overlap.
    const float ProbeSpacing = 12;
    const int TicksBetweenProbes = 4;

    /// <summary>Anything taller is an area that takes a tap anywhere, of which the strip hides nothing.</summary>
    const float TallestButton = 200;

    public required Widget strip;
    public BannerPosition position;

    protected override void OnCreate() => strip.SetPivotAndAnchors(new(0.5f, position == BannerPosition.Top ? 1 : 0));

    protected override void OnLateUpdate()
    {
        if (Time.Ticks % TicksBetweenProbes == 0)
            strip.Object.SetActive(!CoversSomething());
    }

    bool CoversSomething()
    {
        var area = strip.WorldRect;
        for (var y = area.Min.Y + 1; y < area.Max.Y + ProbeSpacing; y += ProbeSpacing)
        {
            for (var x = area.Min.X + 1; x < area.Max.X; x += ProbeSpacing)
            {
                var target = Input.Pick(new(x, y));
                if (target is not (null or Widget) or Widget { ShowsHand: true, Size.Y: < TallestButton })
                    return true;
            }
        }
        return false;
    }
}
