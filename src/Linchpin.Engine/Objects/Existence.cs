using System.Diagnostics.CodeAnalysis;

namespace Linchpin.Engine.Objects;

/// <summary>A destroyed object tests as missing, though its fields can still be read.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };
}
