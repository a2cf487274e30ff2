namespace Linchpin.Game.Museums;

/// <summary>Keeps a hole for the widget on its object in the tutorial's overlay, while it is enabled.</summary>
public sealed class TutorialHighlight : Component
{
    public TutorialFadeImage? tutorialFade;

    public void OnSetFadeImage(TutorialFadeImage fade)
    {
        tutorialFade ??= fade;
        if (IsRunning)
            OnEnable();
    }

    protected override void OnEnable()
    {
        if (Get<Widget>() is { } hole && tutorialFade?.Holes.Contains(hole) == false)
            tutorialFade.Holes.Add(hole);
    }

    protected override void OnDisable() => tutorialFade?.Holes.RemoveAll(hole => hole.Object == Object);
}
