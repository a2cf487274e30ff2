using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Engine.Hosting;

/// <summary>
/// Works the screens through the real pointer. A widget is named by the end of its path, as in "shop/back".
/// </summary>
public static class Finger
{
    /// <summary>
    /// Clicks the middle of a widget. Fails if it is hidden, covered, off the screen or does not answer.
    /// </summary>
    public static void Tap(string path) =>
        Tap(Find(path) ?? throw new InvalidOperationException($"No \"{path}\" is shown."));

    /// <inheritdoc cref="Tap(string)"/>
    public static void Tap(SceneObject button)
    {
        if (Obstacle(button) is { } obstacle)
            throw new InvalidOperationException($"{button} cannot be clicked: {obstacle}.");
        Drive.Click(PointOf(button));
    }

    /// <summary>
    /// Waits until a widget can be clicked and has come to rest, for at most that many seconds, and clicks it.
    /// </summary>
    public static void TapWhenReady(string path, float seconds = 30)
    {
        Vector2? last = null;
        Drive.Until(() =>
        {
            var before = last;
            last = CanTap(path) ? PointOf(Find(path)!) : null;
            return (last - before)?.Length() < 2;
        }, seconds);
        Tap(path);
    }

    /// <summary>Clicks several widgets in turn, each when it is ready.</summary>
    public static void TapInTurn(params string[] paths) => Array.ForEach(paths, path => TapWhenReady(path));

    public static bool CanTap(string path) => Find(path) is { } button && CanTap(button);

    public static bool CanTap(SceneObject button) => Obstacle(button) == null;

    /// <summary>The active object whose path ends so; of several, one that can be clicked.</summary>
    public static SceneObject? Find(string path)
    {
        string[] steps = path.Split('/');
        var found =
            Scenes.AllObjects().FindAll(each => each.IsActiveInScene && each.Name == steps[^1] && IsBelow(each, steps));
        return found.Find(each => Obstacle(each) == null) ?? found.FirstOrDefault();
    }

    /// <summary>The screen point in the middle of a widget.</summary>
    public static Vector2 PointOf(SceneObject member)
    {
        var point = member.Widget?.WorldRect.Center ?? member.Position;
        return member.GetInParents<Canvas>()?.ToScreen(point) ?? point;
    }

    /// <summary>Steps may be left out: "shop/back" also finds "shop/top/back".</summary>
    static bool IsBelow(SceneObject? member, ReadOnlySpan<string> steps) =>
        steps.IsEmpty || member != null && IsBelow(member.Parent, member.Name == steps[^1] ? steps[..^1] : steps);

    static string? Obstacle(SceneObject button)
    {
        var point = PointOf(button);
        if (!Area.Around(default, Screen.Size).Contains(point))
            return "it is off the screen";
        if (button.Get<PointerHandler>() is not { IsAvailable: true } handler)
            return "it does not answer";
        var top = Input.Pick(point);
        return (top as Widget)?.Handler == handler ? null : $"the pointer reaches {top?.ToString() ?? "nothing"}";
    }
}
