using Linchpin.Engine.Content;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>
/// A step of a level's solution: <c>2</c>, <c>2@1.5</c> or <c>{pin: 2, after: 1.5, needed: false}</c>.
/// </summary>
/// <param name="Pin">Counted from 1.</param>
/// <param name="After">Seconds after the step before, or after play begins.</param>
/// <param name="IsNeeded">The win waits for this pin to be done.</param>
public sealed record SolutionStep(int Pin, float After, bool IsNeeded = true)
{
    public const float FirstWait = 0.8f;
    const float UsualWait = 2;

    public static SolutionStep Read(Node node, bool isFirst, IReadOnlyList<PinPlan> pins)
    {
        if (node.Kind == NodeKind.Scalar)
            node = node.With(node.Text.Split('@')
                .Zip(["pin", "after"], (value, key) => (node.With(key), node.With(value))));
        node.Allow("pin", "after", "needed");
        int pin = node["pin"].As<int>();
        if (pin < 1 || pin > pins.Count)
            throw node.Error($"There is no pin {pin}: the level has {pins.Count}.");
        // A cut rope never counts as done.
        bool isNeeded = node.Find("needed")?.As<bool>() ?? pins[pin - 1].IsBar;
        return new SolutionStep(pin, node.Find("after")?.Number ?? (isFirst ? FirstWait : UsualWait), isNeeded);
    }
}
