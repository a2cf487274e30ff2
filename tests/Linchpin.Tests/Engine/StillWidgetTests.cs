using System.Reflection;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using SkiaSharp;

namespace Linchpin.Tests.Engine;

public sealed class StillWidgetTests : GameTest
{
    /// <summary>Every field that an image or a label has, with the widget's and the renderer's.</summary>
    public static TheoryData<string, string> Fields()
    {
        TheoryData<string, string> fields = [];
        foreach (var type in new[] { typeof(Image), typeof(Label) })
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                fields.Add(type.Name, field.Name);
        }
        return fields;
    }

    /// <summary>
    /// Draws the same widget twice, on the left in a still tree and on the right as usual, changes one field of both
    /// once the still one is drawn from its raster, and holds the two halves of the picture to each other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fields))]
    public void AStillWidgetShowsEveryChangeAtOnce(string kind, string name)
    {
        string part = kind == nameof(Image)
            ? "Image: {sprite: kit/badge, size: [100, 60]}"
            : "Label: {text: Pins, size: [160, 50], outline: 2}";
        var field = typeof(Widget).Assembly.GetType($"Linchpin.Engine.Widgets.{kind}")!.GetField(name)!;
        ShowChange(part, member =>
        {
            var widget = member.Get<Widget>()!;
            field.SetValue(widget, Changed(field.GetValue(widget)));
        });
    }

    /// <summary>What happens to the objects in a still tree, as against what their widgets hold.</summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("hidden")]
    [InlineData("faded")]
    [InlineData("added")]
    public void AStillTreeShowsWhatBecomesOfItsObjects(string change)
    {
        ShowChange("Image: {sprite: kit/badge, size: [100, 60]}, WidgetGroup: {}", member =>
        {
            switch (change)
            {
                case "moved": member.LocalPosition += new Vector2(9, -4); break;
                case "turned": member.LocalRotation = 20; break;
                case "hidden": member.SetActive(false); break;
                case "faded": member.Get<WidgetGroup>()!.alpha = 0.5f; break;
                default: Spawn("Image: {sprite: kit/badge, size: 30}").SetParent(member, keepPlace: false); break;
            }
        });
    }

    /// <summary>
    /// Draws the same widget twice, on the left in a still tree and on the right as usual, changes both once the
    /// still one is drawn from its raster, and holds the two halves of the picture to each other.
    /// </summary>
    void ShowChange(string part, Action<SceneObject> change)
    {
        string Copy(string name, int x, string still) =>
            $"{name}: {{at: [{x}, 0], Widget: {{size: [240, 300]{still}}}, children: {{part: {{{part}}}}}}}";
        var screen = Spawn(
            $"Canvas: {{}}\nchildren:\n  {Copy("still", -135, ", still: true")}\n  {Copy("usual", 135, "")}");
        int painted = Painted;
        Frames(5);
        Assert.True(Painted > painted, "The still widget was never kept as a raster.");
        AssertHalvesMatch("before");

        change(screen.Child("still/part")!);
        change(screen.Child("usual/part")!);
        Frames(1);
        AssertHalvesMatch("at once");
        Frames(5);
        AssertHalvesMatch("once still again");
    }

    static int Painted => (int)typeof(Widget).Assembly.GetType("Linchpin.Engine.Widgets.StillPicture")!
        .GetProperty("Painted", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Drive.Ticks();
            Drive.Picture().Dispose();
        }
    }

    static void AssertHalvesMatch(string when)
    {
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        int half = picture.Width / 2, worst = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < half; x++)
            {
                SKColor a = pixels.GetPixel(x, y), b = pixels.GetPixel(x + half, y);
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }
                    .Max(Math.Abs));
            }
        }
        // A raster samples a stretched drawing a little differently at its edges; a stale one differs by far more.
        Assert.True(worst <= 24, $"The halves differ by {worst} {when}.");
    }

    /// <summary>Another value of the same kind, far enough from the first to show.</summary>
    static object? Changed(object? value) => value switch
    {
        bool flag => !flag,
        int number => number + 1,
        float number => Nudged(number),
        Vector2 pair => new Vector2(Nudged(pair.X), Nudged(pair.Y)),
        string => "Pulled",
        Color => new Color(0.3f, 0.7f, 0.9f, 0.6f),
        Enum choice => Enum.GetValues(choice.GetType()).Cast<object>()
            .SkipWhile(other => !other.Equals(choice)).Skip(1).FirstOrDefault()
            ?? Enum.GetValues(choice.GetType()).GetValue(0),
        Sprite or null => Sprite.Load("kit/button-blue"),
        _ => throw new InvalidOperationException($"No other value for {value.GetType().Name}."),
    };

    static float Nudged(float number) => number == 0 ? 6 : number <= 1 ? number * 0.4f : number + 7;
}
