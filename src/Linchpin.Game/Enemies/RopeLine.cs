namespace Linchpin.Game.Enemies;

/// <summary>A rope that holds something until it is cut.</summary>
public sealed class RopeLine : Component
{
    public bool ropeIsCut;
}

/// <summary>One link of a rope.</summary>
public sealed class RopePart : Component
{
    public void OnCut() => Object.GetInParents<RopeLine>()?.ropeIsCut = true;
}
