using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>A pin, counted from 1, and when to pull it, in seconds after play begins.</summary>
public readonly record struct Pull(int Pin, float At)
{
    public static List<Pull> SolutionOf(LevelLayout layout, Func<float>? stretch = null)
    {
        float time = 0;
        return [.. layout.Solution.Select(step => new Pull(step.Pin, time += step.After + (stretch?.Invoke() ?? 0)))];
    }

    /// <summary>Reads "2@1.5,1@4". A pin without a time follows 2 s after the one before.</summary>
    public static List<Pull> Parse(string text)
    {
        float time = -1;
        return
        [
            .. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split('@')).Select(parts =>
                new Pull((int)Arguments.ToNumber(parts[0]),
                    time = parts.Length > 1 ? Arguments.ToNumber(parts[1]) : time + 2)),
        ];
    }

    public static string Format(IEnumerable<Pull> pulls) => string.Join(",", pulls);

    public override string ToString() => $"{Pin}@{At:0.##}";
}
