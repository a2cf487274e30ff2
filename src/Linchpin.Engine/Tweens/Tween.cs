using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Tweens;

/// <summary>
/// A value on its way to another. It ends with its object. Made by the methods of <see cref="Tweening"/>.
/// </summary>
public sealed class Tween
{
    static readonly List<Tween> Running = [];

    readonly SceneObject owner;
    readonly Func<Action<float>> begin;
    readonly float duration;
    readonly Ease ease;
    Action<float>? apply;
    Action? completed;
    double start;
    int rounds = 1;
    bool isYoyo;
    bool isUnscaled;
    bool hasArrived;

    /// <summary>
    /// <paramref name="begin"/> runs after the delay: it reads where the value is and says how to move it.
    /// </summary>
    internal Tween(SceneObject owner, Func<Action<float>> begin, float duration, Ease ease, float delay)
    {
        (this.owner, this.begin, this.duration, this.ease) = (owner, begin, duration, ease);
        start = Time.Now + delay;
        if (delay <= 0)
            Advance();
        if (!IsDone)
            Running.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Adds a call for the arrival. A tween that is stopped never arrives.</summary>
    public Tween Then(Action? action)
    {
        if (hasArrived)
            action?.Invoke();
        else
            completed += action;
        return this;
    }

    /// <summary>
    /// Plays <paramref name="count"/> times, or for ever at -1; as a yoyo, every second time backwards.
    /// </summary>
    public Tween Loop(int count = -1, bool yoyo = false)
    {
        (rounds, isYoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        if (!isUnscaled)
            start += Time.UnscaledNow - Time.Now;
        isUnscaled = true;
        return this;
    }

    public void Stop() => IsDone = true;

    internal static void StopAll(SceneObject owner)
    {
        foreach (var tween in Running)
        {
            if (tween.owner == owner)
                tween.Stop();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0; i < Running.Count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => Running.Clear();

    void Advance()
    {
        IsDone |= owner.IsDestroyed;
        double elapsed = Time.Read(isUnscaled) - start;
        if (IsDone || elapsed < -Time.Tolerance)
            return;
        hasArrived = IsDone = duration <= 0 || rounds > 0 && elapsed >= duration * rounds - Time.Tolerance;
        double progress = hasArrived ? rounds : Math.Max(0, elapsed) / duration;
        int round = hasArrived ? rounds - 1 : (int)progress;
        float t = (float)(progress - round);
        try
        {
            (apply ??= begin())(ease.Apply(isYoyo && round % 2 == 1 ? 1 - t : t));
            if (hasArrived)
                completed?.Invoke();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }
}
