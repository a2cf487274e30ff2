using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Core.Extensions;

/// <summary>Finding an item in a list.</summary>
public static class UIExtensions
{
    internal const float ScrollSeconds = 0.3f;

    /// <summary>Brings a widget to <paramref name="offsetY"/> below the view's middle, if the list allows.</summary>
    public static void ScrollToCeneter(this ScrollView scroll, Widget target, float offsetY)
    {
        var distance = scroll.Rect.Center.Y - scroll.Object.ToLocal(target.WorldRect.Center).Y - offsetY;
        scroll.ScrollTo(Math.Clamp(scroll.Offset + distance, 0, scroll.HiddenHeight), ScrollSeconds, Ease.Linear);
    }
}
