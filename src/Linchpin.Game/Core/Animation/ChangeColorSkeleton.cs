/*
 * Runs two independent timed effects on a skeleton: a colour flash and a swing of its alpha.
 * OnUpdate counts both times down and ends each effect; it moves the alpha itself, while a routine
 * alternates the colours. The skeleton is looked up in OnCreate, and without one the setters
 * change nothing.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Core.Animation;

/// <summary>Flashes the colour of the skeleton on its object, and pulses its transparency.</summary>
public class ChangeColorSkeleton : Component
{
    public Color colorAuto = Color.White;

    /// <summary>Each half of a flash lasts this many hundredths of a second.</summary>
    public float speedAutoChangeColor = 5;

    public float SpeedHideShow = 40;

    /// <summary>The alphas between which the pulse swings.</summary>
    public float valueHide = 0.3f, valueShow = 0.7f;

    Skeleton? mySkeleton;
    Scheduled? flashing;
    float valueEndHideShow;
    bool IsHide;

    public float TimeChangeColor { get; private set; }
    public float TimeHideShow { get; private set; }
    public bool IsChange { get; private set; }
    public bool IsHideShow { get; private set; }

    float Alpha => mySkeleton?.Alpha ?? 1;

    /// <summary>
    /// A fully opaque skeleton fades down first; any other heads for valueShow.
    /// </summary>
    public virtual void AutoHideShow(float timeToHideShow, float valueEndHideShow)
    {
        (TimeHideShow, this.valueEndHideShow) = (timeToHideShow, valueEndHideShow);
        (IsHideShow, IsHide) = (true, Alpha >= 1);
    }

    public virtual void SetSkeletonAlpha(float value) => mySkeleton?.Alpha = Math.Clamp(value, 0, 1);

    /// <summary>
    /// Closes a share of the remaining gap: at speed 40, a frame of 0.01 s closes 0.4 of it.
    /// </summary>
    public virtual void HideShow(float value, float speed) =>
        SetSkeletonAlpha(float.Lerp(Alpha, value, Math.Clamp(Time.Delta * speed, 0, 1)));

    public virtual void EndHideShow()
    {
        IsHideShow = false;
        // At the default speed the share reaches 1 from a frame of 2.5 ms, so this single call
        // then lands on the end value.
        HideShow(valueEndHideShow, SpeedHideShow * 10);
    }

    public virtual void StartAutoSetColor(float timeToChange)
    {
        (TimeChangeColor, IsChange) = (timeToChange, true);
        // IsChange is true again, so an older routine still waiting would otherwise carry on
        // beside the new one.
        flashing?.Stop();
        flashing = Run(IEFlash());
    }

    public virtual void SetHitColor() => StartAutoSetColor(0.1f);

    public virtual void EndAutoSetColor()
    {
        IsChange = false;
        SetDefaultColor();
    }

    public virtual void SetColor(Color color) => mySkeleton?.color = color;

    public virtual void SetColor(float r, float g, float b, float a) => SetColor(new Color(r, g, b, a));

    public virtual void SetDefaultColor() => SetColor(Color.White);

    protected override void OnCreate() => mySkeleton = Get<Skeleton>();

    protected override void OnUpdate()
    {
        if (IsChange && (TimeChangeColor -= Time.Delta) <= 0)
            EndAutoSetColor();
        if (!IsHideShow)
            return;
        // The tolerances below let a swing that only nears its limit turn round.
        if ((TimeHideShow -= Time.Delta) <= 0)
            EndHideShow();
        else if (IsHide ? Alpha <= valueHide + 0.01f : Alpha >= valueShow - 0.001f)
            IsHide = !IsHide;
        else
            HideShow(IsHide ? valueHide : valueShow, SpeedHideShow);
    }

    Routine IEFlash()
    {
        // Checked only after both halves, so the routine can outlast EndAutoSetColor, but by then
        // it only sets white.
        while (IsChange)
        {
            SetColor(colorAuto);
            yield return Wait.Seconds(speedAutoChangeColor / 100);
            SetDefaultColor();
            yield return Wait.Seconds(speedAutoChangeColor / 100);
        }
    }
}
