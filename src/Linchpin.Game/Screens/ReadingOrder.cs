using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.Localization;

namespace Linchpin.Game.Screens;

/// <summary>Mirrors the places of its object's children while the language is read from right to left.</summary>
public sealed class ReadingOrder : Component
{
    bool isMirrored;

    protected override void OnUpdate()
    {
        if (isMirrored == LocalizationManager.IsRightToLeft(LocalizationManager.instance?.language))
            return;
        isMirrored = !isMirrored;
        foreach (var child in Object.Children)
            child.SetXLocalPosition(-child.LocalPosition.X);
    }
}
