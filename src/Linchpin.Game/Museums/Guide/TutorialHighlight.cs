using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Museums.Guide;

/// <summary>Keeps a hole for the widget or figure on its object in the overlay, while it is enabled.</summary>
public sealed class TutorialHighlight : Component
{
    public TutorialFadeImage? tutorialFade;

    /// <summary>Null on an object that has no rectangle.</summary>
    public TutorialHole? Hole => field ??= Get<Widget>() is { } widget ? new RectTransformTutorialHole(widget)
        : Get<Skeleton>() is { } figure ? new RendererTutorialHole(figure)
        : null;

    public void OnSetFadeImage(TutorialFadeImage _fade)
    {
        tutorialFade ??= _fade;
        Enabled = true;
        if (IsRunning)
            tutorialFade.AddHole(Hole);
    }

    protected override void OnEnable() => tutorialFade?.AddHole(Hole);

    protected override void OnDisable() => tutorialFade?.RemoveHole(Hole);
}
