using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;

namespace Linchpin.Game.Museums.Floors;

/// <summary>The two halves of hoarding that close over a floor while it is built.</summary>
public sealed class EffWating : UIBase
{
    public required EffWaitAnimation[] arrEffWaitAnim;

    public void OnClosing()
    {
        Open();
        Array.ForEach(arrEffWaitAnim, piece => piece.OnClosing());
    }

    public void OnShow()
    {
        Open();
        Array.ForEach(arrEffWaitAnim, piece => piece.OnOpening());
    }

    public Routine IEOpen(float time) => ActionHelper.StartAction(Close, time);
}

/// <summary>One half of the hoarding, moved by the motions "Closing" and "Opening" of its object.</summary>
public sealed class EffWaitAnimation : Component
{
    public void OnClosing() => Get<TweenPlayer>()?.Restart("Closing");

    public void OnOpening() => Get<TweenPlayer>()?.Restart("Opening");
}
