using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Tweens;

/// <summary>One line of a motion: <c>{target: panel, scale: 1, from: 0.6, time: 0.3, ease: OutBack}</c>.</summary>
public sealed class TweenStep
{
    /// <summary>What moves; the player's own object when not set.</summary>
    public SceneObject? target;

    /// <summary>A place in the parent.</summary>
    public Vector2? move;

    /// <summary>An offset from the place where the target was created.</summary>
    public Vector2? shift;

    public Vector2? scale;
    public float? rotate;
    public float? fade;
    public float? fill;

    /// <summary>Where the value starts; where it is now when not set.</summary>
    public Vector2? from;

    public float time;
    public float delay;
    public Ease ease = Ease.OutQuad;

    /// <summary>How often it plays; -1 for ever.</summary>
    public int loops = 1;

    public bool yoyo;
    public EventList then = new();

    Vector2? rest;
    Tween? tween;

    enum Channel { None, Position, Scale, Rotation, Alpha, Fill }

    internal bool IsPlaying => tween is { IsDone: false };

    Channel Moves => this switch
    {
        { move: not null } or { shift: not null } => Channel.Position,
        { scale: not null } => Channel.Scale,
        { rotate: not null } => Channel.Rotation,
        { fade: not null } => Channel.Alpha,
        { fill: not null } => Channel.Fill,
        _ => Channel.None,
    };

    internal bool MovesSameAs(TweenStep other) =>
        other == this || Moves != Channel.None && Moves == other.Moves && target == other.target;

    internal void RememberRest(SceneObject self) => rest ??= (target ?? self).LocalPosition;

    internal void Stop() => tween?.Stop();

    /// <summary>
    /// The first step of a value takes its starting pose at once, so that nothing shows early in its delay.
    /// </summary>
    internal void Start(SceneObject self, bool isUnscaled, bool isFirst)
    {
        RememberRest(self);
        var moved = target ?? self;
        var origin = shift == null ? Vector2.Zero : rest!.Value;
        var to = origin + (move ?? shift ?? scale ?? new Vector2(rotate ?? fade ?? fill ?? 0));
        if (isFirst && from is { } start)
            Write(moved, origin + start);
        tween = moved.TweenTo(() => origin + from ?? Read(moved), value => Write(moved, value), to, time, ease, delay);
        if (isUnscaled)
            tween.Unscaled();
        tween.Loop(loops, yoyo).Then(then.Invoke);
    }

    Vector2 Read(SceneObject moved) => Moves switch
    {
        Channel.Position => moved.LocalPosition,
        Channel.Scale => moved.Scale,
        Channel.Rotation => new Vector2(moved.LocalRotation),
        Channel.Alpha => new Vector2(Need<IFadeable>(moved).Alpha),
        Channel.Fill => new Vector2(Need<IFillable>(moved).Fill),
        _ => Vector2.Zero,
    };

    void Write(SceneObject moved, Vector2 value)
    {
        switch (Moves)
        {
            case Channel.Position: moved.LocalPosition = value; break;
            case Channel.Scale: moved.Scale = value; break;
            case Channel.Rotation: moved.LocalRotation = value.X; break;
            case Channel.Alpha: Need<IFadeable>(moved).Alpha = value.X; break;
            case Channel.Fill: Need<IFillable>(moved).Fill = value.X; break;
        }
    }

    T Need<T>(SceneObject moved) where T : class =>
        moved.Get<T>() ?? throw new ContentException($"{moved} has no component whose {Moves} a motion could change.");
}
