using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Levels.Themes;

/// <summary>
/// An area that never changes, painted for the size that the level's view has on screen. The painting starts on a
/// spare core as soon as it is made, at the size of the last frame's layers: for the next level that is while this one
/// is still played, and otherwise while the level is set up and its first frame drawn.
/// </summary>
sealed class StillPainting
{
    /// <summary>Pixels for the height of the camera's view, as the last layer drawn had them.</summary>
    static float pixelsPerView;

    readonly SKRect view;
    readonly RasterCache rasters;
    readonly bool isForMargins;
    bool isLetGo;

    /// <param name="isForMargins">Shown beside the picture alone, and painted ahead only while there is room.</param>
    public StillPainting(SKRect area, SKRect view, Action<SKCanvas> paint, bool isForMargins = false)
    {
        (Area, this.view, this.isForMargins) = (area, view, isForMargins);
        rasters = new(canvas =>
        {
            canvas.Scale(1, -1);
            canvas.Translate(-area.Left, -area.Bottom);
            paint(canvas);
        }, isSplit: true);
        Prepare();
    }

    public SKRect Area { get; }

    Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>For a retry, which shows again what the last try let go.</summary>
    public void Reuse()
    {
        if (isLetGo)
            Prepare();
        isLetGo = false;
    }

    /// <param name="pixels">Pixels for the height of the camera's view in this frame.</param>
    /// <param name="canvas">The canvas it is drawn on.</param>
    public SKImage Get(float pixels, SKCanvas canvas)
    {
        pixelsPerView = pixels;
        return rasters.Get(Size, pixels / view.Height, canvas);
    }

    public void Clear()
    {
        rasters.Clear();
        isLetGo = true;
    }

    void Prepare()
    {
        if (pixelsPerView > 0 && (!isForMargins || Margins.WereShown))
            rasters.Prepare(Size, pixelsPerView / view.Height);
    }
}
