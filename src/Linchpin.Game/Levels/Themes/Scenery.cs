using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Game.Levels.Themes;

/// <summary>
/// A layout in its theme: three layers for all that stands still, and objects for what does not. Disposing it frees
/// the layers' pixels. A window of another shape shows a fourth beside the picture: the sky and ground alone.
/// </summary>
public sealed class Scenery : IDisposable
{
    /// <summary>The rooms have a layer of their own so that birds and clouds can pass behind them.</summary>
    const int BackdropOrder = -100, RoomOrder = -50, FrontOrder = 40;

    /// <summary>The height of the view that an ambience is written for.</summary>
    const float AmbienceHeight = 11;

    readonly LevelLayout layout;
    readonly Theme theme;
    readonly BuildingPainter building;
    readonly SKRect view;
    readonly StillPainting backdrop, rooms, front, beside;

    public Scenery(LevelLayout layout, Node? otherTheme = null)
    {
        this.layout = layout;
        theme = Theme.Read(otherTheme ?? layout.Theme);
        // Made here, before the still layers are painted ahead on other threads.
        _ = theme.FlatBackdrop;
        var extent = new Vector2(Screen.Aspect, 1) * layout.ViewSize;
        view = SKRect.Create((layout.ViewCentre - extent).ToSkia(), new SKSize(2 * extent.X, 2 * extent.Y));
        var skyline = new Skyline(layout.Floorplan);
        Props = new PropPlacer(layout, skyline, [.. theme.LandmarksIn(view)]).Place(theme);
        building = new BuildingPainter(layout, theme, skyline, Props);
        var (min, max) = (layout.Floorplan.Hollow.Min, layout.Floorplan.Hollow.Max);
        var hollow = SKRect.Inflate(new SKRect(min.X, min.Y, max.X, max.Y), 0.1f, 0.1f);
        backdrop = new StillPainting(view, view, PaintBackdrop);
        rooms = new StillPainting(hollow, view, building.PaintRooms);
        front = new StillPainting(view, view, PaintFront);
        beside = new StillPainting(view, view, PaintBeside, isForMargins: true);
    }

    public List<PlacedProp> Props { get; }

    /// <summary>Where the camera comes to rest, which the backdrop fills.</summary>
    public SKRect View => view;

    public void Dress(SceneObject level)
    {
        var scenery = SceneObject.Create("scenery", level);
        var frontLayer = new StillLayer(front) { order = FrontOrder };
        var roomLayer = new StillLayer(rooms) { order = RoomOrder, Under = [frontLayer] };
        scenery.Add(new StillLayer(backdrop) { order = BackdropOrder, Under = [roomLayer, frontLayer] });
        scenery.Add(roomLayer);
        scenery.Add(frontLayer);
        scenery.Add(new StillLayer(beside) { order = BackdropOrder, backdrop = true, IsOnlyBeside = true });
        foreach (var (prop, point, isMirrored) in Props)
        {
            if (prop.Living?.Build() is not { } made)
                continue;
            made.LocalPosition = point;
            made.Scale *= new Vector2(isMirrored ? -1 : 1, 1);
            made.Enter(scenery);
        }
        theme.ambience?.Spawn(layout.ViewCentre, scenery, made => made.Scale *= view.Height / AmbienceHeight);
    }

    public void Dispose()
    {
        backdrop.Clear();
        rooms.Clear();
        front.Clear();
        beside.Clear();
    }

    void PaintBackdrop(SKCanvas canvas) => theme.FlatBackdrop.Draw(canvas, view, Color.White);

    void PaintFront(SKCanvas canvas)
    {
        building.PaintWalls(canvas);
        PaintGround(canvas);
    }

    /// <summary>Without the building, which would stand there twice.</summary>
    void PaintBeside(SKCanvas canvas)
    {
        PaintBackdrop(canvas);
        PaintGround(canvas);
    }

    void PaintGround(SKCanvas canvas)
    {
        // A strip of shapes is quicker than a picture that is nearly all empty.
        float scale = view.Height / theme.ground[0].Size.Y;
        canvas.Translate(view.Left, view.Bottom);
        canvas.Scale(scale, -scale);
        theme.ground.ForEach(layer => layer.DrawShapes(canvas));
    }
}
