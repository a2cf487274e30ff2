using Linchpin.Workshop.Checks;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Tests.Workshop;

public sealed class ContentCheckTests : GameTest
{
    const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><circle r="4"/></svg>""";

    [Fact]
    public void Names_each_fault_and_follows_use_through_spawned_prefabs_only()
    {
        Provide("scenes/fixture-a.yaml", "Spawning: {template: fixture/spawned}");
        Provide("prefabs/fixture/spawned.yaml", "SpriteRenderer: {sprite: fixture/reached}");
        Provide("art/fixture/reached.svg", Drawing);
        Provide("prefabs/fixture/orphan.yaml", "SpriteRenderer: {sprite: fixture/stranded}\nGlow: {radios: 2}");
        Provide("art/fixture/stranded.svg", Drawing);
        Provide("scenes/fixture-b.yaml",
            "Camera: {}\nSpriteRenderer: {sprite: fixture/torn}\nDrop: {style: fixture-tea}");
        Provide("art/fixture/torn.svg", "<svg viewBox=\"0 0 9 9\">\n<g>\n</svg>");

        string[] expected =
        [
            "art/fixture/stranded.svg:1: Nothing uses",
            "art/fixture/torn.svg:3: This is not valid SVG",
            "prefabs/fixture/orphan.yaml:1: Nothing uses",
            "prefabs/fixture/orphan.yaml:2: Unknown field",
            "scenes/fixture-b.yaml:3: There is no file",
        ];
        var faults = ContentCheck.FindFaults(keepUnused: false)
            .FindAll(fault => fault.Split(':')[0].Contains("fixture"));
        Assert.Equal(expected, faults, (start, fault) => fault.StartsWith(start));
    }

    public sealed class Spawning : Component
    {
        public required Prefab template;
    }
}
