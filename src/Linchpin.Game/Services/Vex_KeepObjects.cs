using Linchpin.Engine.Objects;

namespace Linchpin.Game.Services;

/// <summary>Makes its object, the services root, outlive every scene.</summary>
public sealed class Vex_KeepObjects : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
