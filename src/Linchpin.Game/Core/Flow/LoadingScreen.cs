/*
 * Gives loading screens their shared drawing: Show turns one share from 0 to 1 into bar fill,
 * percent text and icon position. OnCreate must record the icon's start before IconX is used.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Flow;

/// <summary>A cover between scenes, with an icon that travels from its place to the mirror image of it.</summary>
public abstract class LoadingScreen : UIBase
{
    public Label? txtProgress;
    public SceneObject? rectIcon;

    float anchoredPositionXOld;
    /// <summary>
    /// Starts at -1, which no share gives, so the first 0% is written too.
    /// </summary>
    int shownPercent = -1;

    protected override void OnCreate() => anchoredPositionXOld = rectIcon?.LocalPosition.X ?? 0;

    /// <summary>
    /// From a start of -300, shares 0, 0.5 and 1 give -300, 0 and 300.
    /// </summary>
    protected float IconX(float share) => anchoredPositionXOld + 2 * MathF.Abs(anchoredPositionXOld) * share;

    protected void PlaceIcon(float x) => rectIcon?.SetXLocalPosition(x);

    protected void MoveIcon(float x, float seconds, Ease ease) =>
        Object.TweenTo(() => rectIcon?.LocalPosition.X ?? 0, PlaceIcon, x, seconds, ease);

    protected void ShowPercent(float share)
    {
        var percent = (int)MathF.Round(share * 100, MidpointRounding.ToEven);
        if (percent != shownPercent)
            txtProgress?.text = $"{shownPercent = percent}%";
    }

    protected void Show(Image? bar, float share)
    {
        bar?.fillAmount = share;
        ShowPercent(share);
        PlaceIcon(IconX(share));
    }
}
