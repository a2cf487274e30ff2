using Linchpin.Engine.Content;

namespace Linchpin.Engine.Drawing;

/// <summary>A range to pick from; in content <c>[least, most]</c>, or one number.</summary>
public readonly record struct Between(float Least, float Most) : IReadable<Between>
{
    public static implicit operator Between(float only) => new(only, only);

    public static Between Read(Node node) => node.Items switch
    {
        [var only] => only.Number,
        [var least, var most] => new Between(least.Number, most.Number),
        _ => throw node.Expected("a number or [least, most]"),
    };

    public float At(float share) => float.Lerp(Least, Most, share);
}
