/*
 * Draws clips of the character rigs as film strips, or one still per skin in a line-up, and saves
 * them on a ContactSheet. Run picks rigs, skins and clips by pattern, builds a fresh skeleton for
 * each combination, and hands it to Film, which moves it through the clip and paints the moments
 * side by side. The verb succeeds only if no error was logged on the way.
 */
using System.IO.Enumeration;
using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Workshop.Pictures;

sealed class CastSheet() : Verb("sheet cast",
    "[RIG...] --out F.png [--clips A,B*] [--skin S] [--show SLOT:NAME,...] [--frames N] [--zoom Z] [--lineup]",
    "Film strips of the characters' clips; or a line-up of every skin, at level size times the zoom.")
{
    const float LevelPixelsPerUnit = 87;

    // Between a dark room and a bright sky, so that both ink and white show.
    static readonly SKColor Backdrop = new(0x6a, 0x5d, 0x88);

    public override bool Run(Arguments arguments)
    {
        Sandbox.Prepare();
        var rigs = Matching(Rig.All, arguments.Words).Select(Assets.Load<Rig>).ToList();
        rigs.ForEach(rig => rig.Check());
        bool isLineup = arguments.Has("lineup");
        // An empty list lets Matching return every name, so a film shows all clips unless told
        // otherwise, while a line-up falls back to idle.
        string[] clips = arguments.Find("clips")?.Split(',') ?? (isLineup ? ["idle"] : []);
        string[] skins = arguments.Find("skin")?.Split(',') ?? [];
        // Each pair maps a slot to a name: "hat:red" gives hat the value red. A slot may be given
        // only once, since ToDictionary throws on a repeated key.
        var show = (arguments.Find("show")?.Split(',') ?? [])
            .ToDictionary(pair => pair.Split(':')[0], pair => pair.Split(':')[^1]);
        int frames = (int)arguments.Number("frames", isLineup ? 1 : rigs.Count > 3 ? 4 : 7);
        float zoom = LevelPixelsPerUnit * arguments.Number("zoom", rigs.Count > 3 && !isLineup ? 0.5f : 1);

        // DefaultIfEmpty yields a null where nothing matches. A rig without a matching skin is
        // still drawn, with a null skin; one without a matching clip is dropped from a film but
        // kept in a line-up.
        var strips = (
            from rig in rigs
            from skin in isLineup || skins.Length > 0 ? Matching(rig.SkinNames, skins).DefaultIfEmpty() : [null]
            from clip in Matching(rig.ClipNames, clips).DefaultIfEmpty()
            where clip != null || isLineup
            let skeleton = SceneObject.Create(rig.Name)
                .Add(new Skeleton { rig = rig, skin = skin, clip = clip, loop = false, show = show })
            select (Picture: Film(skeleton, frames, zoom), Caption: $"{rig} {skin} {(isLineup ? "" : clip)}")).ToList();

        int widest = strips.Select(strip => strip.Picture.Width).DefaultIfEmpty(1).Max();
        // Columns fill about 1900 pixels, but a long list gets more of them to keep the rows near
        // a hundred. With strips 400 wide, 50 strips take 4 columns and 1000 take 10.
        var sheet = new ContactSheet(Math.Max(Math.Max(1, 1900 / widest), strips.Count / 100));
        strips.ForEach(strip => sheet.Add(strip.Picture, strip.Caption));
        sheet.Save(arguments.Need("out"));
        return Sandbox.ReportErrors();
    }

    /// <summary>
    /// Results follow the order of the patterns, and a name that several of them match comes once.
    /// A pattern also matches the last part of a path, so "b" finds "a/b".
    /// </summary>
    static IEnumerable<string> Matching(IEnumerable<string> names, IList<string> patterns) => patterns.Count == 0
        ? names
        : patterns.SelectMany(pattern => names.Where(name =>
            FileSystemName.MatchesSimpleExpression(pattern, name) || name.EndsWith("/" + pattern))).Distinct();

    /// <summary>Moments of the skeleton's clip side by side, the last one at its end.</summary>
    static SKImage Film(Skeleton skeleton, int frames, float zoom)
    {
        // Seek moves the one shared skeleton and returns it, so the bounds of each moment must be
        // read before the next Seek. That is why the drawing loop below seeks again.
        var areas = Enumerable.Range(0, frames).Select(frame => Seek(frame).Bounds).ToList();
        // In the skeleton's space y points up, so Bottom, the larger value, is the upper edge. The
        // limits keep at least 1.4 units above the ground and 0.08 below it in view.
        float top = MathF.Max(1.4f, areas.Max(area => area.Bottom));
        float bottom = MathF.Min(-0.08f, areas.Min(area => area.Top));
        var size = new SKImageInfo((int)(areas.Sum(area => area.Width) * zoom) + 1, (int)((top - bottom) * zoom));
        using var surface = SKSurface.Create(size);
        var canvas = surface.Canvas;
        canvas.Clear(Backdrop);
        // Flips y and then puts the height top on pixel row 0, so that the ground, y = 0, lies top
        // * zoom pixels down.
        canvas.Scale(zoom, -zoom);
        canvas.Translate(0, -top);
        canvas.DrawRect(0, bottom, size.Width, -bottom, Paints.Fill(new Color(0, 0, 0, 0.3f)));
        foreach (var (frame, area) in areas.Index())
        {
            // The shift by -area.Left starts each moment at the left edge of its own cell; the
            // canvas then moves on by that cell's width.
            Stage.Draw(canvas, Seek(frame), Matrix3x2.CreateTranslation(-area.Left, 0));
            canvas.Translate(area.Width, 0);
        }
        return surface.Snapshot();

        Skeleton Seek(int frame)
        {
            // Time is spread so that the last moment is the clip's end: 4 frames of a 2 second
            // clip show 0.5, 1, 1.5 and 2. The start itself is not among them.
            if (skeleton.Current() is { } entry)
                entry.Time = entry.Clip.Duration * (frame + 1) / frames;
            return skeleton;
        }
    }
}
