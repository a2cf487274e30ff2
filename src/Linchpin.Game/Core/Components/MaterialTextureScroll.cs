using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core.Components;

/// <summary>Makes the sprite on its object slide through its own frame and come round again.</summary>
public sealed class MaterialTextureScroll : Component
{
    /// <summary>In sprite sizes a second.</summary>
    public Vector2 ScrollSpeed;

    protected override void OnEnable() => Get<SpriteRenderer>()?.scroll = ScrollSpeed;
}
