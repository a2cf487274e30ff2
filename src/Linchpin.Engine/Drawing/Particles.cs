using SkiaSharp;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// A burst or a stream of sprites. Only births are recorded; where a particle is and how it looks is worked out
/// from its age when it is drawn. All the particles on an object and its descendants play and stop as one effect.
/// </summary>
public sealed class Particles : Renderer
{
    /// <summary>Each particle is one of these, or a soft dot when there are none.</summary>
    public Sprite[] sprites = [];

    /// <summary>How many appear at once.</summary>
    public int burst;

    /// <summary>
    /// How many appear each second, for <see cref="duration"/> seconds or, when that is 0, until stopped.
    /// </summary>
    public float rate, duration;

    public float delay;
    public Between life = 1;

    /// <summary>The box they appear in.</summary>
    public Vector2 area;

    /// <summary>How far along their way they start.</summary>
    public Between offset;

    public Between angle = new(0, 360);
    public Between speed;

    /// <summary>Downwards whichever way the object is turned; negative rises.</summary>
    public float gravity;

    public float drag;

    /// <summary>How far they drift from side to side.</summary>
    public float sway;

    /// <summary>Their width.</summary>
    public Between size = 0.2f;

    public Between rotation, spin;

    /// <summary>Turns the sprite's right side to where it is going.</summary>
    public bool align;

    /// <summary>Turns a second about its own long axis, as falling paper does.</summary>
    public Between tumble;

    /// <summary>Over a life: what multiplies the size, and the opacity.</summary>
    public float[] grow = [], fade = [];

    /// <summary>Over a life.</summary>
    public Color[] colors = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] palette = [];

    public bool additive;

    /// <summary>They stay where they were born when the object moves on.</summary>
    public bool leaveBehind;

    /// <summary>A stream starts as if it had long been running.</summary>
    public bool prewarm;

    public bool playOnEnable = true;

    /// <summary>Destroys the object once the whole effect has played out.</summary>
    public bool destroyWhenDone;

    readonly Queue<Birth> births = [];
    readonly List<(SKMatrix Place, Color Tint)> shown = [];
    readonly Mesh mesh = new();
    List<Particles> layers = [];
    double clock, startedAt;
    int born, streamed;
    bool isEmitting, isBurstDue, hasPlayed, isUnscaled;

    /// <summary>Whether any of the effect is still to be seen or to come.</summary>
    public bool IsAlive => layers.Exists(static layer => layer.isEmitting || layer.births.Count > 0);

    /// <summary>Plays the effect from its start. Particles already under way go on.</summary>
    public void Play() => layers.ForEach(static layer => layer.Begin());

    /// <summary>Lets the effect die down.</summary>
    public void Stop() => layers.ForEach(static layer => layer.isEmitting = false);

    public override void Draw(SKCanvas canvas)
    {
        if (!Matrix3x2.Invert(Object.Matrix, out var inverse))
            return;
        var pull = Vector2.TransformNormal(-Vector2.UnitY, inverse).Normalized() * gravity;
        // A GPU draws all the particles of one sprite at one go; each apart would be a draw of its own.
        bool together = canvas.Context != null && sprites.Length <= 1;
        shown.Clear();
        foreach (var birth in births)
        {
            var origin = leaveBehind ? Vector2.Transform(birth.Place, inverse) : Vector2.Zero;
            if (Place(birth, origin, pull) is not var (sprite, place, tint))
                continue;
            if (together)
            {
                shown.Add((place, tint));
                continue;
            }
            canvas.Save();
            canvas.Concat(place);
            sprite.Draw(canvas, tint, Blend);
            canvas.Restore();
        }
        if (shown.Count > 0)
            DrawTogether(canvas, sprites.FirstOrDefault() ?? Glow.Dot);
    }

    SKBlendMode Blend => additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>
    /// From one raster, at the scale of the largest, as <see cref="Sprite.Draw(SKCanvas, Color, SKBlendMode)"/> would
    /// draw each.
    /// </summary>
    void DrawTogether(SKCanvas canvas, Sprite sprite)
    {
        var view = canvas.TotalMatrix;
        var bounds = sprite.Bounds;
        float scale = 0;
        foreach (var (place, _) in shown)
            scale = MathF.Max(scale, RasterCache.ScaleOf(view.PreConcat(place)));
        var raster = sprite.Raster(scale, canvas);
        var pixels = SKRect.Create(raster.Width, raster.Height);
        mesh.Count = shown.Count;
        for (int i = 0; i < shown.Count; i++)
            mesh.Set(i, bounds, shown[i].Place.PreConcat(SKMatrix.CreateScale(1, -1)), pixels, shown[i].Tint);
        var paint = Paints.Tinted(Color.White, Blend);
        mesh.Draw(canvas, raster, Sprite.Smooth, paint);
    }

    protected override void OnCreate() => layers = [.. Object.GetAllInChildren<Particles>()];

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        births.Clear();
        isEmitting = false;
    }

    protected internal override void OnLateUpdate()
    {
        clock += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (isEmitting && clock >= startedAt)
            Emit();
        while (births.TryPeek(out var oldest) && clock - oldest.Time >= life.Most)
            births.Dequeue();
        if (destroyWhenDone && hasPlayed && !IsAlive)
            Object.Destroy();
    }

    void Begin()
    {
        if (!IsRunning)
            return;
        // A screen goes on while the game behind it is halted.
        isUnscaled = false;
        for (var above = Object; above != null; above = above.Parent)
            isUnscaled |= above.Get<Renderer>() is { IsOnScreen: true };
        startedAt = clock + delay - (prewarm ? life.Most : 0);
        (isEmitting, isBurstDue, hasPlayed, streamed) = (true, true, true, 0);
    }

    void Emit()
    {
        for (int i = 0; isBurstDue && i < burst; i++)
            births.Enqueue(new Birth(born++, startedAt, Position));
        isBurstDue = false;
        double elapsed = duration > 0 ? Math.Min(duration, clock - startedAt) : clock - startedAt;
        for (; streamed < elapsed * rate; streamed++)
            births.Enqueue(new Birth(born++, startedAt + streamed / rate, Position));
        isEmitting = rate > 0 && (duration <= 0 || elapsed < duration);
    }

    /// <summary>Where a particle is now, turned and scaled, and how it looks; null once it has gone.</summary>
    (Sprite Sprite, SKMatrix Place, Color Tint)? Place(Birth birth, Vector2 origin, Vector2 pull)
    {
        int seed = Sequence * 7919 + birth.Number, rolls = 0;
        float Roll() => Noise.At(seed, rolls++);

        float age = (float)(clock - birth.Time), lived = age / life.At(Roll());
        float width = size.At(Roll()) * grow.Blend(lived);
        if (!(lived < 1) || width <= 0)
            return null;

        // A burst shares the angles out, so that it never leans to one side.
        var way = Maths.Direction(angle.At(burst > 1 ? (birth.Number % burst + Roll()) / burst : Roll()));
        var launch = way * speed.At(Roll());
        float kept = MathF.Exp(-drag * age), glide = drag > 0 ? (1 - kept) / drag : age;
        var place = origin + area * new Vector2(Roll() - 0.5f, Roll() - 0.5f) + way * offset.At(Roll())
            + launch * glide + pull * (drag > 0 ? (age - glide) / drag : age * age / 2);
        place.X += sway * MathF.Min(1, age * 2) * MathF.Sin(age * (3 + 2 * Roll()) + Roll() * MathF.Tau);
        float turn = rotation.At(Roll()) + spin.At(Roll()) * age + (align ? (launch * kept + pull * glide).Angle() : 0);

        var sprite = sprites.Length > 0 ? sprites[(int)(Roll() * sprites.Length)] : Glow.Dot;
        // Every tint needs a filter of its own, so colours change in steps.
        var tint = Tint * colors.Blend(MathF.Round(lived * 16) / 16);
        if (palette.Length > 0)
            tint *= palette[(int)(Roll() * palette.Length)];
        float scale = width / sprite.Size.X;
        var matrix = SKMatrix.CreateTranslation(place.X, place.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(turn))
            .PreConcat(SKMatrix.CreateScale(scale, scale * float.CosPi(2 * tumble.At(Roll()) * age)));
        tint = tint.WithAlpha(tint.A * fade.Blend(lived));
        return tint.A <= 0 ? null : (sprite, matrix, tint);
    }

    readonly record struct Birth(int Number, double Time, Vector2 Place);
}
