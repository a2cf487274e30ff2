using Linchpin.Engine.Objects;

namespace Linchpin.Game.Museums.Guide;

/// <summary>
/// The guide points with one hand at a time. A hand that comes out puts away the one that was out, whichever screen,
/// step or content list showed it, so that the hand of a step that is ending never lingers beside the next one's.
/// </summary>
public sealed class GuideHand : Component
{
    static GuideHand? shown;

    protected override void OnEnable()
    {
        if (shown != null && shown != this)
            shown.Object.SetActive(false);
        shown = this;
    }

    protected override void OnDisable()
    {
        if (shown == this)
            shown = null;
    }
}
