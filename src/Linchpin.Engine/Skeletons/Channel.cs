using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Skeletons;

/// <summary>The keys of one value of a pose, timed from 0 to 1 and repeated over the clip.</summary>
abstract class Channel(float[] times, int repeats)
{
    public void Apply(Pose pose, float progress)
    {
        float time = progress >= 1 ? 1 : progress * repeats % 1;
        int key = times.Length - 1;
        while (key >= 0 && times[key] > time)
            key--;
        float from = key < 0 ? 0 : times[key];
        Apply(pose, key, key == times.Length - 1 ? 0 : (time - from) / (times[key + 1] - from));
    }

    /// <summary>Applies the moment that lies a share of the way from a key (-1 before the first) to the next.</summary>
    protected abstract void Apply(Pose pose, int key, float share);
}

/// <summary>Eases a number. NaN stands for whatever the pose held before, and no ease for a step.</summary>
sealed class NumberChannel(int index, float[] times, int repeats, float[] values, Ease?[] eases)
    : Channel(times, repeats)
{
    protected override void Apply(Pose pose, int key, float share)
    {
        ref float value = ref pose.Values[index];
        float from = key < 0 ? value : Or(values[key], value);
        value = share > 0 && eases[key + 1] is { } ease
            ? float.Lerp(from, Or(values[key + 1], value), ease.Apply(share))
            : from;
    }

    static float Or(float keyed, float held) => float.IsNaN(keyed) ? held : keyed;
}

/// <summary>Swaps what a slot shows, or the mood.</summary>
sealed class SwapChannel(int slot, float[] times, int repeats, string?[] names) : Channel(times, repeats)
{
    protected override void Apply(Pose pose, int key, float share)
    {
        if (key >= 0)
            pose.Shown[slot] = names[key];
    }
}
