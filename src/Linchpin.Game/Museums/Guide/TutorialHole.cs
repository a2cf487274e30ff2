using Linchpin.Engine.Drawing;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Museums.Guide;

/// <summary>A clear rectangle of the overlay. It is asked for its place whenever that is needed.</summary>
public abstract class TutorialHole
{
    /// <summary>In screen points.</summary>
    public abstract Area GetWorldRect();
}

/// <summary>Follows a widget.</summary>
public sealed class RectTransformTutorialHole(Widget widget) : TutorialHole
{
    public override Area GetWorldRect() => widget.WorldRect;
}

/// <summary>Stays where it is put.</summary>
public sealed class RectTutorialHole(Area area) : TutorialHole
{
    public void SetWorldRect(Area rect) => area = rect;

    public override Area GetWorldRect() => area;
}

/// <summary>Follows a figure, on a screen or in the world.</summary>
public sealed class RendererTutorialHole(Skeleton figure) : TutorialHole
{
    public override Area GetWorldRect()
    {
        var bounds = figure.Bounds;
        return Area.Between(OnScreen(new(bounds.Left, bounds.Top)), OnScreen(new(bounds.Right, bounds.Bottom)));
    }

    Vector2 OnScreen(Vector2 local)
    {
        var point = figure.Object.ToWorld(local);
        return figure.Object.GetInParents<Canvas>()?.ToScreen(point) ?? Camera.Main?.ToScreen(point) ?? point;
    }
}
