/*
 * Checks how scene text becomes objects. One test spawns nested prefabs and reads back what their
 * parameters, overrides and object names came to; the other puts a broken line second in a scene
 * and reads the error it raises. Prefab texts go in through Provide before Spawn meets a text that
 * names them.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Content;

namespace Linchpin.Tests.Engine;

public sealed class ContentFileTests : GameTest
{
    [Fact]
    public void PrefabsTakeParametersAndOverridesAndKeepTheirNamesToThemselves()
    {
        Provide("prefabs/base.yaml", """
            params: {size: 2, poked: ~, amount: ~}
            Probe: {friend: part, poked: [$poked, part.Add(1)], amount: $amount}
            children:
              part: {at: [= -$size / 2 + 1, 0], Probe: {amount: 10}}
            """);
        Provide("prefabs/derived.yaml", "{prefab: base, size: 4, tag: Derived}");
        var root = Spawn("""
            children:
              first: {prefab: derived, size: 6, poked: after 1 part.Add(2 3)}
              second: {prefab: derived, amount: 5, children: {part: {Probe: {amount: 20}}}}
              part: {Probe: {}}
            """);
        var (first, second) = (root.Child("first")!.Get<Probe>()!, root.Child("second")!.Get<Probe>()!);

        first.poked.Invoke();
        Drive.Seconds(1);

        // Here first asks for size 6, so its part sits at -6 / 2 + 1 = -2, while second keeps
        // derived's 4 and gets -1. The base's own part.Add(1) turns 10 into 11, and an amount left
        // null keeps first at 1.
        Assert.Equal((1, 11, -2), (first.amount, first.friend!.amount, first.friend.Position.X));
        Assert.Equal((5, 20, -1), (second.amount, second.friend!.amount, second.friend.Position.X));
        // The part that first's poked names is its neighbour in the outer text, not the one inside
        // the prefab: 1 + 2 * 3 = 7, after the delay of a second.
        Assert.Equal(7, root.Child("part")!.Get<Probe>()!.amount);
        Assert.Equal("Derived", second.Object.Tag);
    }

    [Theory]
    [InlineData("Porbe: {}", "Unknown component \"Porbe\"")]
    [InlineData("Probe: {amont: 1}", "Did you mean \"amount\"?")]
    [InlineData("Probe: {amount: much}", "Expected a number")]
    [InlineData("Probe: {friend: nobody}", "Unknown object \"nobody\"")]
    [InlineData("Probe: {poked: self.Dance}", "Unknown operation")]
    [InlineData("Probe: {poked: self.Add}", "Add takes (more times)")]
    [InlineData("SpriteRenderer: {sprite: ../../secret}", "There is no file")]
    [InlineData("prefab: missing", "There is no file prefabs/missing.yaml")]
    [InlineData("layer: Grund", "Did you mean \"Ground\"?")]
    [InlineData("at: [1, 2, 3]", "Expected [x, y]")]
    [InlineData("tag: Again", "given twice")]
    [InlineData("at: a: b", "not valid YAML")]
    public void ABadFileSaysWhereAndWhat(string secondLine, string problem)
    {
        // The first line is sound, so the 2 in the message has to come from the faulty line.
        var error = Assert.Throws<ContentException>(() => Spawn($"tag: Fine\n{secondLine}"));
        Assert.StartsWith("fixture.yaml:2: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
