using System.Runtime.CompilerServices;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// Sums up many values in 64 bits, so that a change in any of them is all but sure to change the sum. Allocates
/// nothing.
/// </summary>
public struct Fingerprint()
{
    public ulong Value { get; private set; } = 0x243F6A8885A308D3;

    public void Add(ulong bits) => Value = BitOperations.RotateLeft((Value ^ bits) * 0x9E3779B97F4A7C15, 29);

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(float a, float b, float c, float d)
    {
        Add(a);
        Add(b);
        Add(c);
        Add(d);
    }

    public void Add(Vector2 value) => Add((ulong)BitConverter.SingleToUInt32Bits(value.X) << 32
        | BitConverter.SingleToUInt32Bits(value.Y));

    public void Add(Color color) => Add(color.R, color.G, color.B, color.A);

    public void Add(Matrix3x2 matrix)
    {
        Add(matrix.M11, matrix.M12, matrix.M21, matrix.M22);
        Add(new Vector2(matrix.M31, matrix.M32));
    }

    public void Add(string text)
    {
        Add(text.Length);
        foreach (char letter in text)
            Add(letter);
    }

    /// <summary>Which object it is, not what it holds.</summary>
    public void Add(object? identity) => Add(identity == null ? 0 : RuntimeHelpers.GetHashCode(identity));
}
