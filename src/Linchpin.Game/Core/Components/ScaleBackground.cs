using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Components;

/// <summary>Stretches the sprite on its object over the camera's whole view.</summary>
public sealed class ScaleBackground : Component
{
    protected override void OnStart()
    {
        if (Get<SpriteRenderer>() is { sprite: not null } picture && Camera.Main is { } camera)
            Object.SetWorldScale(2 * camera.Extent / picture.Size);
    }
}
