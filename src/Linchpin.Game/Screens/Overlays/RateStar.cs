/*
 * Shows a star as lit or unlit by switching two objects in opposite directions; either may be left
 * unset.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Screens.Overlays;

/// <summary>One star of the rating popup.</summary>
public class RateStar : Component
{
    public SceneObject? objOn, objOff;

    public virtual void OnStar() => Light(true);

    public virtual void OffStar() => Light(false);

    void Light(bool isLit)
    {
        objOn?.SetActive(isLit);
        objOff?.SetActive(!isLit);
    }
}
