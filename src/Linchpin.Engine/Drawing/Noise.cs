namespace Linchpin.Engine.Drawing;

/// <summary>Repeatable randomness for looks. It never touches <see cref="Rng"/>, so it cannot change a run.</summary>
public static class Noise
{
    /// <summary>A number from 0 to 1 that depends only on the arguments.</summary>
    public static float At(int seed, int index)
    {
        uint bits = (uint)seed * 0x9E3779B1 + (uint)index * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Wanders smoothly between 0 and 1, finding a new value at each whole <paramref name="time"/>.</summary>
    public static float Wander(int seed, float time)
    {
        float whole = MathF.Floor(time), t = time - whole;
        return float.Lerp(At(seed, (int)whole), At(seed, (int)whole + 1), t * t * (3 - 2 * t));
    }
}
