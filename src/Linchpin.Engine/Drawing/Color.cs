/*
 * Holds a colour as four floats that are not clamped, and converts it to Skia's eight-bit form on
 * demand. Content text comes in through Read, which leaves the work to Parse.
 */
using SkiaSharp;
using Linchpin.Engine.Content;

namespace Linchpin.Engine.Drawing;

/// <summary>A colour with parts from 0 to 1; in content "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IReadable<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Alpha is 0 here too, as default skips the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color Parse(string text)
    {
        string digits = text.TrimStart('#');
        // "#fa0" becomes "ffaa00"; four digits are not widened and fail below.
        if (digits.Length == 3)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
            throw new ContentException($"\"{text}\" is not a colour such as \"#ffd23f\".");
        // Six digits gain "ff" as alpha, so "ffd23f" gives 255, 210, 63 and an opaque 255.
        byte[] parts = Convert.FromHexString(digits.PadRight(8, 'f'));
        return new Color(parts[0] / 255f, parts[1] / 255f, parts[2] / 255f, parts[3] / 255f);
    }

    public static Color Read(Node node) => Parse(node.Text);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
