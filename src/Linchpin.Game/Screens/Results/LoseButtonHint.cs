using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Screens.Results;

/// <summary>The lose screen's hint button, which starts to glow just after it appears.</summary>
public class LoseButtonHint : Component
{
    public TweenPlayer? myTween;
    public SceneObject? objLight;

    public virtual void Open()
    {
        Object.SetActive(true);
        myTween?.Restart();
        After(0.5f, () => objLight?.SetActive(true));
    }
}
