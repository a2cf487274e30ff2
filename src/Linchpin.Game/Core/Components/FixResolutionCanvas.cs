/*
 * Sorts the picture's aspect into a named shape once, in OnCreate, and scales the object by that
 * shape's factor. The aspect is rounded to two-decimal text, which the shape tables match exactly.
 * Ngang wins when both flags are set; with neither flag, or no matching shape, the type is None
 * and the scale stays untouched.
 */
using System.Globalization;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Components;

/// <summary>A screen's shape. Doc shapes are laid out upright, Ngang shapes sideways.</summary>
public enum ScreenType
{
    None,
    Doc9x16, Doc10x16, Doc9x18, Doc9x19, Doc2x3, Doc3x4,
    Ngang16x9, Ngang16x10, Ngang18x9, Ngang19x9, Ngang3x2, Ngang4x3,
}

/// <summary>Names the picture's shape, and scales the canvas on its object to suit it.</summary>
public class FixResolutionCanvas : Component
{
    /// <summary>
    /// Each OnCreate overwrites this, so it holds the instance created last.
    /// </summary>
    public static FixResolutionCanvas? current;

    public bool Doc, Ngang;

    /// <summary>For each shape: 0 makes the layout as wide as the picture, 1 as high.</summary>
    public float WitdhOrHeightFactor34, WitdhOrHeightFactor23, WitdhOrHeightFactor1016, WitdhOrHeightFactor916,
        WitdhOrHeightFactor918, WitdhOrHeightFactor43, WitdhOrHeightFactor32, WitdhOrHeightFactor1610,
        WitdhOrHeightFactor169, WitdhOrHeightFactor189;

    /// <summary>The picture's width over its height.</summary>
    public float aspect = Screen.Aspect;

    public ScreenType screenType;

    /// <summary>
    /// Rounding away from zero turns 10:16, exactly 0.625, into the "0.63" that the tables expect,
    /// and the invariant culture keeps the decimal point.
    /// </summary>
    public string screenRatio =>
        Math.Round(aspect, 2, MidpointRounding.AwayFromZero).ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Judges the rounded ratio, so 0.504 still counts as long. A 9:19 picture, about 0.47, is
    /// therefore reported as Doc9x18 when upright.
    /// </summary>
    public virtual bool CheckLongDisplay() => screenRatio.ParseFloat() <= 0.5f;

    protected override void OnCreate()
    {
        current = this;
        (screenType, var match) = Ngang ? Sideways() : Doc ? Upright() : default;
        // With aspect 0.5 against a Screen.Aspect of 0.5625, a factor of 0 scales by 0.89, 0.5 by
        // 0.94 and 1 not at all.
        if (screenType != ScreenType.None)
            Object.SetUniformLocalScale(MathF.Pow(aspect / Screen.Aspect, 1 - match));
    }

    (ScreenType, float) Upright() => screenRatio switch
    {
        "0.75" => (ScreenType.Doc3x4, WitdhOrHeightFactor34),
        "0.67" => (ScreenType.Doc2x3, WitdhOrHeightFactor23),
        "0.63" => (ScreenType.Doc10x16, WitdhOrHeightFactor1016),
        "0.56" => (ScreenType.Doc9x16, WitdhOrHeightFactor916),
        _ => CheckLongDisplay() ? (ScreenType.Doc9x18, WitdhOrHeightFactor918) : default,
    };

    (ScreenType, float) Sideways() => screenRatio switch
    {
        "0.75" => (ScreenType.Ngang4x3, WitdhOrHeightFactor43),
        "0.67" => (ScreenType.Ngang3x2, WitdhOrHeightFactor32),
        "0.63" => (ScreenType.Ngang16x10, WitdhOrHeightFactor1610),
        "0.56" => (ScreenType.Ngang16x9, WitdhOrHeightFactor169),
        _ => CheckLongDisplay() ? (ScreenType.Ngang18x9, WitdhOrHeightFactor189) : default,
    };
}
