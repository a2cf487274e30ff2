namespace Linchpin.Game.Gameplay.Pins;

/// <summary>One step of a level's solution.</summary>
public sealed class KeyHint
{
    /// <summary>Seconds that the hint replay waits before this step.</summary>
    public float time;
    public required KeyBase key;
    /// <summary>The win needs this pin done.</summary>
    public bool isCheckWin = true;
}
