namespace Linchpin.Game.Core.State;

/// <summary>One skin that the player owns.</summary>
public sealed class SkinProgress
{
    /// <summary>Its row in the skin table.</summary>
    public int Type;
}
