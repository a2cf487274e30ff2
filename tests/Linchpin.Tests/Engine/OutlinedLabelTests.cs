using System.Reflection;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Widgets;
using SkiaSharp;

namespace Linchpin.Tests.Engine;

public sealed class OutlinedLabelTests : GameTest
{
    /// <summary>
    /// An outlined label on a GPU is drawn from a raster. After each change it must look as the letters drawn
    /// straight onto the canvas do, so no raster of what it said or how it looked before may stay.
    /// </summary>
    [Theory]
    [InlineData("as it is")]
    [InlineData("new words")]
    [InlineData("new ink")]
    [InlineData("wider outline")]
    [InlineData("faded")]
    [InlineData("grown")]
    public void AnOutlinedLabelFromARasterLooksAsItsLettersDo(string change)
    {
        var label = Spawn("Canvas: {}\nchildren: {line: {Label: {text: Chapter 9, size: [300, 80], outline: 3}}}")
            .Child("line")!;
        using (Picture(fromRaster: true)) { }
        var widget = label.Get<Label>()!;
        switch (change)
        {
            case "new words": widget.text = "The Gate"; break;
            case "new ink": widget.ink = new Color(0.1f, 0.5f, 0.9f); break;
            case "wider outline": widget.outline = 6; break;
            case "faded": widget.color = new Color(1, 1, 1, 0.4f); break;
            case "grown": label.Scale = new Vector2(2.3f); break;
        }
        using var raster = Picture(fromRaster: true);
        using var letters = Picture(fromRaster: false);
        // Smoothing a raster shifts the letters' edges by a fraction of a pixel; a stale one differs in whole strokes.
        int differing = Pictures.Differing(raster, letters);
        Assert.True(differing <= 200, $"{differing} pixels differ after {change}.");
    }

    static SKBitmap Picture(bool fromRaster)
    {
        var everywhere = typeof(Label).GetProperty("RastersEverywhere", BindingFlags.NonPublic | BindingFlags.Static)!;
        everywhere.SetValue(null, fromRaster);
        try
        {
            Drive.Ticks();
            using var picture = Drive.Picture();
            return SKBitmap.FromImage(picture);
        }
        finally
        {
            everywhere.SetValue(null, false);
        }
    }
}
