using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Timing;

/// <summary>
/// What a routine waits for. Every wait but <see cref="For(Routine)"/> lasts at least until the next tick.
/// </summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal bool NeedsStep { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Inner { get; private init; }

    /// <summary>The next tick, whatever the time scale.</summary>
    public static Wait Frame => default;

    /// <summary>The next tick that has a physics step: none does while the time scale is 0.</summary>
    public static Wait Step => new() { NeedsStep = true };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another routine as part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };

    public static Wait For(Tween tween) => Until(() => tween.IsDone);
}
