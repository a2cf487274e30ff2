namespace Linchpin.Engine.Skeletons.Reading;

/// <summary>A row of keys such as <c>0 .3:170 0 *2</c>, with every time worked out as a share of the clip.</summary>
sealed class Keys
{
    /// <param name="lasting">Each value needs a stretch of time, so an untimed last one comes before the end.</param>
    public Keys(Line line, string[] words, float duration, bool lasting)
    {
        if (words is [.., ['*', .. var count]])
        {
            Repeats = (int)MathF.Ceiling(line.ToPositive(count));
            words = words[..^1];
        }
        if (words.Length == 0)
            throw line.Error("A channel needs keys.");

        Values = [.. words.Select(word => word[(word.IndexOf(':') + 1)..])];
        var times = words
            .Select(word => word.Split(':') is [var at, _] ? line.ToNumber(at) / duration : float.NaN).ToList();
        if (float.IsNaN(times[0]))
            times[0] = 0;
        if (lasting)
            times.Add(1);
        if (float.IsNaN(times[^1]))
            times[^1] = 1;

        for (int i = 1; i < times.Count; i++)
        {
            int timed = times.FindIndex(i, time => !float.IsNaN(time));
            if (timed > i)
                times[i] = times[i - 1] + (times[timed] - times[i - 1]) / (timed - i + 1);
        }
        Times = [.. times.Take(words.Length)];
        if (Times[0] < 0 || Times[^1] > 1 || !Times.SequenceEqual(Times.Order()))
            throw line.Error("Key times must rise, from 0 to the clip's length.");
    }

    public float[] Times { get; }
    public string[] Values { get; }
    public int Repeats { get; } = 1;
}
