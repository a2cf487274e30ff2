using Linchpin.Engine.Audio;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>A visitor with a quest. While the stay lasts, a figure that walks off is followed by another.</summary>
public abstract class SpecialVisitor : Visitor
{
    public AudioClip? clipHit;

    /// <summary>What the whole museum earns in a second.</summary>
    protected static decimal Income => Manager.moneyGrowUpAll;

    public override void SetIndexShow() => indexShow = TypeItem.Booth;

    public override void DestroyObject()
    {
        Manager.isInsVisitor = false;
        base.DestroyObject();
    }
}
