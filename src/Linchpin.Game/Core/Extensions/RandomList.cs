using Linchpin.Engine;

namespace Linchpin.Game.Core.Extensions;

/// <summary>A uniform draw from a list.</summary>
public static class RandomList
{
    public static T RandomElement<T>(this IReadOnlyList<T> list) => Rng.Pick(list);
}
