namespace Linchpin.Game.Museums.Visitors;

/// <summary>An ordinary visitor, who looks smaller at the back of the hall.</summary>
public sealed class NormalVisitor : Visitor
{
    public override void OnSetScale()
    {
        if (indexShow == TypeItem.FramePicture)
            Object.Scale *= 0.9f;
    }
}
