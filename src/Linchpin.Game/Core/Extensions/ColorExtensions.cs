/*
 * Writes colours as hex text and changes a renderer's alpha, at once or by a routine that runs on
 * the given component.
 */
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Core.Extensions;

/// <summary>Colours as text, and a stepped fade.</summary>
public static class ColorExtensions
{
    const float FadeStep = 0.1f;

    /// <summary>"#RRGGBB".</summary>
    public static string ToHex(this Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    /// <summary>Hides the skeleton at once (<paramref name="isOnSet"/>), or fades it in or out.</summary>
    public static void DoChangeAlphaSkeleton(this Renderer skeleton, Component runner, bool isUp, bool isOnSet)
    {
        if (isOnSet)
            skeleton.Alpha = 0;
        else
            runner.Run(IEChangeAlpha(skeleton, isUp));
    }

    public static Routine IEChangeAlpha(Renderer skeleton, bool isUp)
    {
        var target = isUp ? 1f : 0f;
        // The exact comparison ends the loop only because MoveTowards stops on the target; a full
        // fade takes ten steps, about a second.
        while (skeleton.Alpha != target)
        {
            // The whole colour is replaced, so any tint turns white.
            skeleton.color = Color.White.WithAlpha(Maths.MoveTowards(skeleton.Alpha, target, FadeStep));
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Clamped first, as 1.2 would otherwise give 306, which is three hex digits.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
