using Linchpin.Game.Levels.Themes;
using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Stories.Staging;

/// <summary>
/// A theme's sky, backdrop and ground as an outdoor set whose floor is at its object. The layers repeat sideways,
/// mirrored, and the farther ones keep closer to the camera.
/// </summary>
public sealed class Landscape : Renderer
{
    /// <summary>Where the ground's surface is in a theme's drawings, as a share of their height.</summary>
    const float Surface = 871f / 960;
    const float BackdropShare = 0.86f, GroundHeight = 16;

    static readonly Color Depths = Color.Parse("#241733");

    public bool hasGround = true;

    /// <summary>Replaces the theme's sky, for another time of day.</summary>
    public Sprite? sky;

    /// <summary>It is not drawn while the camera is farther away, so a story can have several.</summary>
    public float reach = 30;

    Theme look = null!;

    public Landscape() => backdrop = true;

    public required Node theme { set => look = Theme.Read(value); }

    /// <summary>The set as the picture shows it, and as the margins beside it do.</summary>
    readonly KeptView inPicture = new(), beside = new();

    public override void Draw(SKCanvas canvas)
    {
        if (Camera.Main is not { } camera || MathF.Abs(camera.Position.X - Position.X) > reach)
            return;
        var print = new Fingerprint();
        print.Add(Tint);
        print.Add(sky ?? look.backdrop[0]);
        print.Add(hasGround);
        (Margins.IsDrawing ? beside : inPicture).Draw(canvas, print, DrawSet);
    }

    void DrawSet(SKCanvas canvas)
    {
        var view = canvas.LocalClipBounds;
        // The backdrop is far away: it keeps its size and height on screen, unless the ground sinks away from it.
        float height = view.Height * (hasGround ? BackdropShare : 1), bottom = 0;
        float horizon = MathF.Min(view.Bottom - height * Surface, hasGround ? 0 : float.MaxValue);
        Repeat(canvas, sky ?? look.backdrop[0], new Vector2(view.MidX, horizon), (view.Bottom - horizon) / Surface);
        for (int i = 1; i < look.backdrop.Count; i++)
        {
            float drift = 0.4f * MathF.Pow((float)i / (look.backdrop.Count - 1), 3);
            Repeat(canvas, look.backdrop[i], new Vector2(view.MidX * (1 - drift), horizon), height);
        }
        if (!hasGround)
            return;
        foreach (var layer in look.ground)
            bottom = Repeat(canvas, layer, new Vector2(0, 0.12f), GroundHeight);
        SKColor[] colors = [Depths.WithAlpha(0), Depths];
        using var fade = SKShader.CreateLinearGradient(
            new(0, bottom + 0.8f), new(0, bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(new SKRect(view.Left, MathF.Min(view.Top, bottom), view.Right, bottom + 0.8f), paint);
    }

    protected override void OnStart() => look.ambience?.Spawn(Position + new Vector2(0, 4), Object);

    protected override void OnDisable()
    {
        base.OnDisable();
        inPicture.Dispose();
        beside.Dispose();
    }

    /// <summary>Returns the height of the layer's lower edge.</summary>
    float Repeat(SKCanvas canvas, Sprite layer, Vector2 origin, float height)
    {
        var view = canvas.LocalClipBounds;
        float width = height * Screen.Aspect, bottom = origin.Y - height * (1 - Surface);
        for (int i = (int)MathF.Round((view.Left - origin.X) / width); origin.X + (i - 0.5f) * width < view.Right; i++)
        {
            canvas.Save();
            canvas.Translate(origin.X + i * width, bottom);
            canvas.Scale(i % 2 == 0 ? 1 : -1, 1);
            // A hair wider than its place, so that neighbours join without a seam.
            layer.Draw(canvas, new SKRect(-width * 0.502f, 0, width * 0.502f, height), Tint);
            canvas.Restore();
        }
        return bottom;
    }
}
