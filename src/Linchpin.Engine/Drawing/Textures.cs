using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// Rasters that the window's GPU draws, moved there. Software GL keeps its textures in this process too, and would
/// otherwise hold a copy of each raster that it draws beside the raster itself.
/// </summary>
static class Textures
{
    /// <summary>
    /// The raster's pixels as a texture of that GPU, which knows the raster's coverage if that was measured, and the
    /// raster let go; null, with the raster kept, if the GPU cannot take it. On the GPU's thread.
    /// </summary>
    public static SKImage? Move(SKImage raster, GRContext gpu)
    {
        if (raster.ToTextureImage(gpu) is not { } texture)
            return null;
        Coverage.Carry(raster, texture);
        raster.Dispose();
        return texture;
    }
}
