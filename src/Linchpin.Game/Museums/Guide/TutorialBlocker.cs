using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Museums.Guide;

/// <summary>Catches every tap except those that the overlay, while it is shown, lets through its holes.</summary>
public sealed class TutorialBlocker : Widget
{
    public TutorialFadeImage? overlay;

    public override bool Catches(Vector2 local) =>
        base.Catches(local) && !(overlay is { IsRunning: true } && overlay.IsInHole(Object.ToWorld(local)));
}
