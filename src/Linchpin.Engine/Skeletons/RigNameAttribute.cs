using System.Reflection;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Skeletons;

/// <summary>
/// Marks a field of texts that name something in a rig, so that content can be checked. The rig is that of the field
/// named by <see cref="Of"/>, or else of the component's own skeleton field, its object, or its descendants.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class RigNameAttribute(string kind) : Attribute
{
    /// <summary>Another field of the component, which refers to the skeleton, its object or a neighbour.</summary>
    public string? Of { get; init; }

    /// <summary>Fails on the first name that a file gave a component and that its rig lacks.</summary>
    public static void Check(Component component, Node fields)
    {
        foreach (var (key, value) in fields.Entries)
        {
            var marked = Member.Find(component.GetType(), key.Text)?.Info.GetCustomAttribute<RigNameAttribute>();
            if (marked?.FindRig(component) is { } rig)
                marked.Check(rig, component, value);
        }
    }

    protected static object? ValueOf(Component component, string field) =>
        component.GetType().GetField(field)?.GetValue(component);

    protected abstract IEnumerable<string> Known(Rig rig, Component component);

    protected virtual void Check(Rig rig, Component component, Node value)
    {
        foreach (var name in value.Items)
            Need(name, $"{kind} of the rig {rig}", Known(rig, component));
    }

    protected static void Need(Node name, string kind, IEnumerable<string> known)
    {
        if (!name.IsEmpty && name.Text != "" && !known.Contains(name.Text))
            throw name.Unknown(kind, name.Text, known);
    }

    Rig? FindRig(Component component)
    {
        object? owner = Of != null
            ? ValueOf(component, Of)
            : component.GetType().GetFields().Select(field => field.GetValue(component))
                .FirstOrDefault(value => value is Skeleton, component);
        var place = owner as SceneObject ?? (owner as Component)?.Object;
        return (owner as Skeleton ?? place?.GetInChildren<Skeleton>())?.rig;
    }
}

public sealed class ClipNameAttribute() : RigNameAttribute("clip")
{
    protected override IEnumerable<string> Known(Rig rig, Component component) => rig.ClipNames;
}

public sealed class SkinNameAttribute() : RigNameAttribute("skin")
{
    protected override IEnumerable<string> Known(Rig rig, Component component) => rig.SkinNames;
}

public sealed class SlotNameAttribute() : RigNameAttribute("slot")
{
    protected override IEnumerable<string> Known(Rig rig, Component component) => rig.SlotNames;
}

public sealed class BoneNameAttribute() : RigNameAttribute("bone")
{
    protected override IEnumerable<string> Known(Rig rig, Component component) => rig.BoneNames;
}

public sealed class EventNameAttribute() : RigNameAttribute("event")
{
    protected override IEnumerable<string> Known(Rig rig, Component component) => rig.EventNames;
}

/// <summary>An attachment of the slot that another field names, or of any slot; or attachments by slot.</summary>
public sealed class AttachmentNameAttribute(string? slotField = null) : RigNameAttribute("attachment")
{
    protected override IEnumerable<string> Known(Rig rig, Component component) =>
        slotField != null && ValueOf(component, slotField) is string slot
            ? Showable(rig, slot)
            : rig.SlotNames.SelectMany(any => Showable(rig, any));

    protected override void Check(Rig rig, Component component, Node value)
    {
        if (value.Kind != NodeKind.Map)
        {
            base.Check(rig, component, value);
            return;
        }
        foreach (var (slot, name) in value.Entries)
        {
            Need(slot, $"slot of the rig {rig}", rig.SlotNames);
            Need(name, $"attachment of {slot.Text}", Showable(rig, slot.Text));
        }
    }

    static IEnumerable<string> Showable(Rig rig, string slot) =>
        rig.AttachmentsOf(slot).Concat(rig.Moods).Append(Rig.Nothing);
}
