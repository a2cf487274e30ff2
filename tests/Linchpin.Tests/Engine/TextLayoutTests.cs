/*
 * Tests how TextLayout fits text into a box: where it wraps, when it shrinks, and on which side
 * text of either reading direction stands. The first tests read the layout's own figures, while
 * those on order within a line compare rendered pixels. The reading direction of the language is a
 * static switch on TextRequest, so tests that turn it on restore it in a finally block to keep it
 * from affecting others.
 */
using SkiaSharp;
using Linchpin.Engine.Texts;

namespace Linchpin.Tests.Engine;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Wrapping at full size is tried first. The long German word has no place to break and must
    /// shrink on one line, while the last sentence needs three lines and fits the height of 70 only
    /// when shrunk.
    /// </summary>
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

    [Theory]
    [InlineData("マネージャー一覧", 18, 116, 34, "マネージャー|一覧")]
    [InlineData("ありがとう！", 26, 130, 80, "ありがとう！")]
    [InlineData("広告を見ると1時間、収入が2倍に！", 22, 220, 70, "広告を見ると1時間、|収入が2倍に！")]
    [InlineData("博物館がオープン！お宝を展示しに行こう。", 22, 220, 70, "博物館が|オープン！お宝を|展示しに行こう。")]
    [InlineData("「スタート」をタップ", 26, 150, 90, "「スタート」を|タップ")]
    [InlineData("请连接互联网后再试。", 26, 130, 90, "请连接互联网|后再试。")]
    [InlineData("슈퍼레어매니저", 26, 100, 70, "슈퍼레어매니저")]
    [InlineData("좋은 평가는 큰 힘이 됩니다!", 26, 120, 90, "좋은 평가는 |큰 힘이 |됩니다!")]
    public void BreaksLinesOnlyWhereTheirScriptAllows(string text, float fontSize, float width, float height,
        string lines)
    {
        using var layout =
            new TextLayout(new TextRequest(text, fontSize, new Vector2(width, height), Wrap: true, TextAlign.Center));
        // Lines are joined with a bar to show the breaks. A space at a break stays at the end of
        // its line, as the Korean rows show, so it belongs in the expected text.
        Assert.Equal((true, lines), (layout.Fits, string.Join('|', layout.LineTexts)));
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
        // The left end matches that of the bare number, so the number stands left of the word. The
        // comparison with "521" rules out reversed digits, and also two blank pictures passing as
        // equal.
        Assert.Equal(LeftEnd("125"), LeftEnd("المرحلة 125"));
        Assert.NotEqual(LeftEnd("521"), LeftEnd("المرحلة 125"));
    }

    /// <summary>
    /// Side is -1 for the left edge, 1 for the right and 0 for the centre. Letters decide the
    /// direction, even after a leading number; "+25" has none, so it follows the language shown.
    /// </summary>
    [Theory]
    [InlineData("Level 125", TextAlign.Start, false, -1)]
    [InlineData("Level 125", TextAlign.Start, true, -1)]
    [InlineData("المرحلة 125", TextAlign.Start, false, 1)]
    [InlineData("125 المرحلة", TextAlign.Start, false, 1)]
    [InlineData("+25", TextAlign.Start, false, -1)]
    [InlineData("+25", TextAlign.Start, true, 1)]
    [InlineData("المرحلة 125", TextAlign.Center, true, 0)]
    [InlineData("المرحلة 125", TextAlign.Left, true, -1)]
    public void TextSetAtTheStartOfItsLineStandsWhereItIsReadFrom(
        string text, TextAlign align, bool isArabicShown, int side)
    {
        TextRequest.IsLanguageRightToLeft = isArabicShown;
        try
        {
            using var layout = new TextLayout(new TextRequest(text, 30, new Vector2(400, 40), Wrap: false, align));
            var ink = layout.InkBounds();
            // Ink is measured from the centre of a box 400 wide, so dividing by 200 puts the edges
            // at -1 and 1. The tolerance of 0.03 is 6 units.
            var reach = side switch { < 0 => ink.Left, > 0 => ink.Right, _ => ink.MidX } / 200;
            Assert.InRange(reach, side - 0.03f, side + 0.03f);
        }
        finally
        {
            TextRequest.IsLanguageRightToLeft = false;
        }
    }

    [Fact]
    public void ANumberSetOnTheRightOfArabicKeepsItsSignInFront()
    {
        // Drawn before the switch is turned on, as the left-to-right reference for the sign's
        // place.
        var signFirst = Picture("+25", TextAlign.Right);
        TextRequest.IsLanguageRightToLeft = true;
        try
        {
            Assert.Equal(signFirst, Picture("+25", TextAlign.Start));
        }
        finally
        {
            TextRequest.IsLanguageRightToLeft = false;
        }
    }

    static SKColor[] LeftEnd(string text) => Picture(text, TextAlign.Left, width: 50);

    /// <summary>A box 400 wide, or its left end.</summary>
    static SKColor[] Picture(string text, TextAlign align, int width = 400)
    {
        using var layout = new TextLayout(new TextRequest(text, 30, new Vector2(400, 40), Wrap: false, align));
        using var bitmap = new SKBitmap(width, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Puts the centre of the 400 by 40 box at the layout's origin. A narrower bitmap keeps the
        // same placing and simply cuts off the right.
        canvas.Translate(200, 20);
        layout.Draw(canvas, SKColors.Black);
        return bitmap.Pixels;
    }
}
