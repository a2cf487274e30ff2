/*
 * Keeps colours as text and resolves them only in Find, so a $reference sees whatever its target
 * was last painted. Find tries the exact name first, then derives a -dark or -light shade from the
 * base name. TryParse turns the hex text into components from 0 to 1.
 */
using System.Globalization;

namespace Linchpin.Engine.Skeletons;

/// <summary>A rig's named colours. A colour brings its own shade and highlight unless those are named too.</summary>
sealed class Palette
{
    const string Dark = "-dark", Light = "-light";

    readonly Dictionary<string, string> paints = [];

    /// <summary>Names a colour: #rrggbb, or $another.</summary>
    public void Paint(string name, string value)
    {
        paints[name] = value;
        // Repainting a base drops the shades named before, so a shade of its own must be painted
        // after its base.
        paints.Remove(name + Dark);
        paints.Remove(name + Light);
    }

    /// <summary>The colour as #rrggbb, or null when nothing has that name.</summary>
    public string? Find(string name) => Find(name, paints.Count + 1);

    string? Find(string name, int steps)
    {
        // Ends a circle of references, such as a = $b with b = $a, in null.
        if (steps < 0)
            return null;
        if (paints.TryGetValue(name, out string? value))
            return value[0] == '$' ? Find(value[1..], steps - 1) : value;

        string? suffix = name.EndsWith(Dark) ? Dark : name.EndsWith(Light) ? Light : null;
        if (suffix is null || !paints.TryGetValue(name[..^suffix.Length], out value))
            return null;
        // A base that is a reference passes the suffix on: with a = $b, a-dark is looked up as
        // b-dark.
        if (!TryParse(value, out var color))
            return Find(value[1..] + suffix, steps - 1);
        // White darkens to #e2dbed: its red is 255 * (0.70 + 0.19) = 226.95, cut to 226.
        color = 255 * (suffix == Dark
            ? color * (new Vector3(0.70f, 0.67f, 0.74f) + 0.19f * color * color)
            : Vector3.Lerp(color, new Vector3(1, 0.98f, 0.92f), 0.32f));
        return $"#{(int)color.X:x2}{(int)color.Y:x2}{(int)color.Z:x2}";
    }

    public static bool TryParse(string text, out Vector3 color)
    {
        string digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}",
            ['#', _, _, _, _, _, _] => text[1..],
            _ => "",
        };
        bool isColor = int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb);
        color = new Vector3(rgb >> 16, rgb >> 8 & 255, rgb & 255) / 255;
        return isColor;
    }
}
