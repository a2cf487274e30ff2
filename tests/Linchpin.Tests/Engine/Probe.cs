/*
 * Records lifecycle calls as "object.call" in one static list, in the order they arrive, so that
 * the order can be compared across several objects. Nothing here empties the list, so entries stay
 * until a caller clears it.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Tests.Engine;

/// <summary>Writes down the calls it gets.</summary>
public sealed class Probe : Component
{
    public static List<string> Calls { get; } = [];

    public Probe? friend;
    public float amount = 1;
    public EventList poked = new();

    public void Note(string call) => Calls.Add($"{Object.Name}.{call}");

    public void Add(float more, int times = 1) => amount += more * times;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
