using SkiaSharp;
using Linchpin.Engine.Texts;

namespace Linchpin.Tests.Engine;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Next", 1, false)]
    [InlineData("Tap the pin to pull it out", 2, false)]
    [InlineData("Einstellungsmöglichkeiten", 1, true)]
    [InlineData("インターネットに接続", 2, false)]
    [InlineData("Please connect to the internet to play, and then try again", 3, true)]
    public void WrapsBeforeItShrinksAndNeverSplitsASpeltWord(string text, int lines, bool isShrunk)
    {
        using var layout =
            new TextLayout(new TextRequest(text, 26, new Vector2(220, 70), Wrap: true, TextAlign.Center));
        Assert.Equal((true, lines, isShrunk), (layout.Fits, layout.Lines, layout.Scale < 1));
    }

    [Fact]
    public void SaysWhenEvenTheSmallestSizeIsTooBig()
    {
        using var layout =
            new TextLayout(new TextRequest("Congratulations!", 26, new Vector2(30, 30), Wrap: false, default));
        Assert.False(layout.Fits);
    }

    [Fact]
    public void ANumberAfterAnArabicWordStandsOnItsLeftAndKeepsItsDigitsInOrder()
    {
        Assert.Equal(LeftEnd("125"), LeftEnd("المرحلة 125"));
        Assert.NotEqual(LeftEnd("521"), LeftEnd("المرحلة 125"));
    }

    static SKColor[] LeftEnd(string text)
    {
        using var layout = new TextLayout(new TextRequest(text, 30, new Vector2(400, 40), Wrap: false, TextAlign.Left));
        using var bitmap = new SKBitmap(50, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(200, 20);
        layout.Draw(canvas, SKColors.Black);
        return bitmap.Pixels;
    }
}
