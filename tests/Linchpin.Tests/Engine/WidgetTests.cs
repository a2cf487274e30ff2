/*
 * Shows small scenes written as text and checks where widgets land, what is drawn, and how clicks,
 * drags, the wheel and typing reach them. Show wraps the text in a canvas and runs a tick, after
 * which the tests steer through Drive and Finger and read back fields or pixels. Positions count
 * from the middle of the screen with y upwards, whereas pixels count from the top left corner.
 * Clicks gather in one field that Count feeds, and DrawCounter tells how often a renderer was
 * asked to draw.
 */
using Linchpin.Engine.Hosting;
using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Tests.Engine;

public sealed class WidgetTests : GameTest
{
    int clicks;

    [Fact]
    public void AnchorsStretchAndStacksPlaceWidgets()
    {
        // The screen reaches from -270 to 270 across and from -480 to 480 up. A size on a
        // stretched axis is added to the parent's, so the bar is 540 - 40 = 500 wide. Its top
        // hangs 10 below the upper edge, at 470, and its bottom lies 100 lower, at 370.
        var screen = Show("""
            bar:
              at: [0, -10]
              Widget: {stretch: X, size: [-40, 100], anchor: [0.5, 1], pivot: [0.5, 1]}
              children:
                corner: {at: [-30, 0], Widget: {size: 20, anchor: [1, 0]}}
            grid:
              Widget: {}
              Stack: {kind: Grid, columns: 2, spacing: 10}
              children:
                a: {Widget: {size: 50}}
                hidden: {active: false, Widget: {size: 50}}
                b: {Widget: {size: 50}}
                c: {Widget: {size: 50}}
            """);
        Assert.Equal(new Area(new(-250, 370), new(250, 470)), screen.Child("bar")!.Get<Widget>()!.WorldRect);
        // The corner is anchored to the bar's lower right, (250, 370), and moved 30 to the left.
        Assert.Equal(new Vector2(220, 370), screen.Child("bar/corner")!.Position);
        // Two cells of 50 with a gap of 10 are 110 wide, so their centres lie 30 either side of
        // the middle. The inactive cell takes no place, which leaves c alone and centred in the
        // second row.
        Assert.Equal(new Vector2(30, 30), screen.Child("grid/b")!.Position);
        Assert.Equal(new Vector2(0, -30), screen.Child("grid/c")!.Position);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAButtonThatIsNeitherCoveredNorDeaf()
    {
        var screen = Show("""
            button: {Widget: {size: 100}, Button: {}, WidgetGroup: {}}
            cover: {active: false, Widget: {stretch: Both, blocks: true}}
            """);
        var button = Count(screen.Child("button")!);
        // The button reaches 50 from the middle, so 200 is off it. One drag presses on it and
        // releases outside, the other the reverse, and neither may count.
        Drive.Drag(default, new Vector2(200, 0));
        Drive.Drag(new Vector2(200, 0), default);
        button.Get<WidgetGroup>()!.interactable = false;
        Drive.Click(default);
        // A button that is not interactable still counts as a widget under the pointer, though it
        // does not click.
        Assert.True(Pointer.IsOverWidget);
        button.Get<WidgetGroup>()!.interactable = true;
        screen.Child("cover")!.SetActive(true);
        Drive.Click(default);
        // Finger.Tap refuses to press a covered button and names what covers it, whereas
        // Drive.Click just clicks at the place.
        Assert.Contains("cover", Assert.Throws<InvalidOperationException>(() => Finger.Tap("button")).Message);
        Assert.Equal(0, clicks);

        // A canvas of a higher order lifts the button above the cover, which is still active, so
        // the same tap now arrives.
        button.Add(new Canvas { order = 1 });
        Finger.Tap("button");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DrawingFollowsTheHierarchyUnlessLiftedAndIsClippedAndFilled()
    {
        // Siblings are drawn in the order written, so the red back hides "under" but not "lifted",
        // whose canvas has a higher order although it is written first. The window cuts its 200
        // wide child down to 40. The dial fills a quarter clockwise from the top, which is its
        // upper right part.
        Show("""
            lifted: {at: [200, 0], Canvas: {order: 1}, Image: {size: 20, color: "#00f"}}
            under: {Image: {size: 20, color: "#00f"}}
            back: {Image: {stretch: Both, color: "#f00"}}
            window:
              at: [0, 200]
              Widget: {size: 40, clips: true}
              children: {inside: {Image: {size: 200, color: "#00f"}}}
            dial: {at: [0, -200], Image: {size: 100, color: "#00f", fill: Radial, fillAmount: 0.25}}
            """);
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        (int X, int Y)[] blue = [(200, 0), (0, 200), (20, -180)], red = [(0, 0), (50, 200), (-20, -180), (20, -220)];
        // The picture's middle is pixel (270, 480), and y is subtracted because pixel rows count
        // downwards.
        Assert.All(blue, point => Assert.Equal(SKColors.Blue, pixels.GetPixel(270 + point.X, 480 - point.Y)));
        Assert.All(red, point => Assert.Equal(SKColors.Red, pixels.GetPixel(270 + point.X, 480 - point.Y)));
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndGlidesToTheEnd()
    {
        // A page of 700 in a view of 300 can scroll by 400 at most, which is the end that the
        // glide must reach.
        var view = ShowPage("Button: {}");
        Count(view.Object.Child("page")!);
        Drive.Drag(new Vector2(0, -100), new Vector2(0, 100));
        // The finger moves 200; the margin above that leaves room for a glide that has already
        // begun.
        Assert.InRange(view.Offset, 200, 250);
        Drive.Seconds(2);
        Assert.Equal((400f, 0), (view.Offset, clicks));

        // The page reaches this point but the view ends 150 above the middle, so the button on the
        // page must not hear the click.
        Drive.Click(new Vector2(0, 200));
        Assert.Equal(0, clicks);
        Drive.Click(default);
        Input.QueueWheel(new Vector2(0, 1));
        Drive.Seconds(2);
        Assert.Equal(1, clicks);
        // Turning the wheel up scrolls back from the end at 400.
        Assert.InRange(view.Offset, 270, 310);
    }

    [Fact]
    public void ScrolledContentIsDrawnAtWholePixels()
    {
        // The second box has a canvas of its own, drawn apart from the page that it moves with.
        const string Box = """Image: {size: 100, color: "#f00"}""";
        var view = ShowPage($"children: {{box: {{{Box}}}, lifted: {{at: [0, -200], Canvas: {{order: 1}}, {Box}}}}}");
        view.Offset = 200.4f;
        Drive.Ticks(1);
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        var column = Enumerable.Range(0, picture.Height).Select(y => pixels.GetPixel(picture.Width / 2, y).Red);
        // Two boxes of 100 make 200 rows of full red. Drawn at the fraction .4, their edges would
        // be blended into rows of partial red, which the next check rules out.
        Assert.Equal(200, column.Count(red => red == 255));
        Assert.DoesNotContain(column, red => red is > 0 and < 255);
    }

    [Fact]
    public void AListKeepsOnlyTheCellsInViewAndReusesThem()
    {
        Provide("prefabs/row.yaml", "{Widget: {size: 100}, ListCell: {}}");
        var list = Show("list: {RecyclingList: {size: 300}}").GetInChildren<RecyclingList>()!;
        list.Delegate = new Rows();
        list.ReloadData();
        // An offset of 0.5 puts the upper edge of cell 500 at the middle of the list, so its
        // centre lies 50 below. The 150 above and the 150 below each hold one whole cell and half
        // of another, which makes four cells.
        list.JumpToDataIndex(500, scrollerOffset: 0.5f, seconds: 1);
        Drive.Seconds(1);
        Assert.Equal(new Vector2(0, -50), list.GetCellViewAtDataIndex(500)!.Position);
        Assert.Null(list.GetCellViewAtDataIndex(0));
        Assert.Equal(4, list.Object.Children.Count);
    }

    [Fact]
    public void AnInputTakesTextOnlyWhileItHasTheFocus()
    {
        var input =
            Show("field: {Label: {size: 100}, TextInput: {label: self, maxLength: 3}}").GetInChildren<TextInput>()!;
        Finger.Tap("field");
        // The limit of 3 cuts this to "123", and the backspace leaves "12". The click beside the
        // field then takes the focus away, so the "9" is lost.
        Input.QueueText("1234");
        Drive.Ticks();
        Drive.Press(KeyboardKey.Backspace);
        Drive.Click(new Vector2(200, 0));
        Input.QueueText("9");
        Drive.Ticks();
        Assert.Equal(("12", false), (input.text, Input.WantsText));
    }

    [Fact]
    public void WhatAClippingWidgetHoldsIsNotDrawnWhileTheWidgetIsOutOfView()
    {
        // At 2000 the box is far above the screen's edge at 480. At 400 it reaches from 350 to 450
        // and is in view again.
        var box = Show("box: {at: [0, 2000], Widget: {size: 100, clips: true}, children: {ink: {DrawCounter: {}}}}")
            .Child("box")!;
        var ink = box.GetInChildren<DrawCounter>()!;
        Drive.Picture().Dispose();
        Assert.Equal(0, ink.draws);
        box.LocalPosition = new Vector2(0, 400);
        Drive.Picture().Dispose();
        Assert.Equal(1, ink.draws);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("faded", true)]
    [InlineData("moved", true)]
    [InlineData("short", true)]
    [InlineData("hidden", true)]
    public void AnOpaqueImageOverTheWholePictureHidesWhatIsDrawnBeforeIt(string change, bool isSeen)
    {
        // The wall's raster is painted for this picture, not served from one painted for another view.
        RasterCache.ClearAll();
        // The world, and the screen's own art below the wall.
        Spawn("DrawCounter: {}");
        var screen = Show("""
            back: {children: {ink: {DrawCounter: {}}}}
            wall: {Image: {sprite: home/wall, stretch: Both}}
            badge: {Image: {size: 40, color: "#0f0"}}
            """);
        var below = Scenes.FindAll<DrawCounter>();
        var wall = screen.Child("wall")!;
        using var first = SKBitmap.FromImage(Drive.Picture());
        using var second = SKBitmap.FromImage(Drive.Picture());
        Assert.Equal(first.Bytes, second.Bytes);
        // Two equal pictures were taken but each counter was asked once, so one of the two left
        // out what the wall hides without any visible difference.
        Assert.All(below, counter => Assert.Equal(1, counter.draws));

        // Each change but "nothing" lets something through: a fade makes the wall translucent, a
        // shift of 3 or a height 10 short uncovers a strip, and hiding removes it. The counters
        // must then be drawn a second time.
        switch (change)
        {
            case "faded": wall.Add(new WidgetGroup { alpha = 0.9f }); break;
            case "moved": wall.LocalPosition += new Vector2(0, 3); break;
            case "short": wall.Get<Image>()!.size = new Vector2(0, -10); break;
            case "hidden": wall.SetActive(false); break;
        }
        Drive.Ticks();
        using var third = Drive.Picture();

        Assert.All(below, counter => Assert.Equal(isSeen ? 2 : 1, counter.draws));
    }

    /// <summary>A view 300 high over a page of 700, which has those fields besides.</summary>
    static ScrollView ShowPage(string page) =>
        Show($$"""
            view:
              ScrollView: {size: 300, content: page}
              children:
                page: {Widget: {size: [300, 700]}, {{page}}}
            """).GetInChildren<ScrollView>()!;

    static SceneObject Show(string children)
    {
        // Each line is indented by two more spaces so that the text nests under "children". The
        // tick that follows lets the layout settle before a test reads it.
        var screen = Spawn("Canvas: {}\nchildren:\n  " + children.Replace("\n", "\n  "));
        Drive.Ticks();
        return screen;
    }

    SceneObject Count(SceneObject button)
    {
        button.Get<Button>()!.onClick.Add(() => clicks++);
        return button;
    }

    sealed class Rows : IListSource
    {
        public int GetNumberOfCells(RecyclingList scroller) => 1000;

        public float GetCellViewSize(RecyclingList scroller, int dataIndex) => 100;

        public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
            scroller.GetCellView(Assets.Load<Prefab>("row"));
    }

    /// <summary>
    /// Counts the calls to Draw and paints nothing, so it does not alter the pictures it is part
    /// of.
    /// </summary>
    public sealed class DrawCounter : Renderer
    {
        public int draws;

        public override void Draw(SKCanvas canvas) => draws++;
    }
}
