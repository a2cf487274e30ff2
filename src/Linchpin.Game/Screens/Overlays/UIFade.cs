using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Screens.Overlays;

/// <summary>Fades the image on its object in or out. A fade asked for during another is dropped.</summary>
public class UIFade : Component
{
    public delegate void FadeDoneDelegate();

    /// <summary>The overlay has become opaque.</summary>
    public static event FadeDoneDelegate? FadeDone;

    public bool isFading { get; private set; }

    public virtual void Close() => Object.SetActive(false);

    public virtual void FadeOn(float _duration) => Fade(1, _duration, () => FadeDone?.Invoke());

    public virtual void FadeOff(float _duration) => Fade(0, _duration, Close);

    void Fade(float alpha, float duration, Action done)
    {
        Object.SetActive(true);
        if (isFading || Get<Image>() is not { } myImage)
            return;
        isFading = true;
        myImage.Alpha = 1 - alpha;
        myImage.FadeTo(alpha, duration, Ease.Linear).Then(() => isFading = false).Then(done);
    }
}
