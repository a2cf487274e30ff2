namespace Linchpin.Game.Core.Components;

/// <summary>Marks a text field as holding a tag, for editing tools. The game ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagSelectorAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer;
}
