/*
 * Checks the themes that dress levels against the asset files themselves, so a new theme, chapter
 * folder or level is covered without a new case. One test dresses a small fixture building in each
 * theme in turn, one matches chapter folder names to theme files, and one loads the levels listed
 * by the layout class and compares their props with the backdrop. Nothing is played: layouts and
 * scenery are built and measured directly.
 */
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Levels.Themes;

namespace Linchpin.Tests.Levels;

public sealed class ThemeTests : GameTest
{
    const string File = "levels/01-old-castle/Level01.yaml";

    // A tower beside a low wing, with one handle through the wing's roof and one out of the tower's side.
    const string Stepped = """
        idea: A fixture.
        rooms:
          hall: [0, 0, 5, 2]
          loft: {rect: [2.8, 4, 2.2, 2], funnel: hall}
        pins:
          - {across: hall, x: 1.2, pull: up}
          - {under: loft, pull: left}
        things:
          - {hero: [0.6, hall]}
          - {gem: loft}
        goal: gem
        solution: [2]
        """;

    [Fact]
    public void EveryThemeDressesASteppedBuildingAndKeepsClearOfItsPins()
    {
        // Must come before the load, which asks for the fixture by this same path.
        Provide(File, Stepped);
        var layout = LevelLayout.Load(File);
        var outline = new Skyline(layout.Floorplan).Outline;
        foreach (string path in Assets.List("themes", ".yaml"))
        {
            // The file name without its extension is the theme's name, put in place of the
            // layout's own.
            var props = new Scenery(layout, layout.Theme.With(Path.GetFileNameWithoutExtension(path))).Props;
            // Assert.All passes on an empty list, so this also proves that the theme placed
            // something.
            Assert.Contains(props, placed => placed.IsIndoors);
            Assert.All(props, placed =>
            {
                // Measured to the whole line from tip to handle, so a prop beside the middle of a
                // pin counts too.
                float nearest = layout.Pins.Min(pin => placed.Centre.DistanceToSegment(pin.Tip, pin.Handle));
                Assert.True(nearest > placed.Prop.radius, $"{path} has a prop on a pin.");
                // What is drawn for the left edge has to face the open air.
                if (placed.Prop.on == Spot.Side)
                    Assert.False(outline.Contains(placed.Point + new Vector2(placed.IsMirrored ? 0.1f : -0.1f, 0)));
            });
        }
    }

    [Fact]
    public void EveryChapterFolderNamesAThemeBeforeItHasLevels()
    {
        // A chapter's folder is laid out ahead of its levels, so a misspelt theme would only show once one lands.
        var folders = Assets.List("levels").Select(path => path.Split('/')[1]).Distinct().ToList();
        // Guards against a listing that comes back empty, which would pass the check below.
        Assert.Contains("13-hideout", folders);
        Assert.All(folders, folder =>
        {
            // Split at the first hyphen only: 01-old-castle gives 01 and old-castle, hence
            // themes/old-castle.yaml.
            string[] parts = folder.Split('-', 2);
            Assert.True(int.TryParse(parts[0], out _) && parts.Length == 2, $"{folder} is not named CHAPTER-THEME.");
            Assert.True(Assets.Exists($"themes/{parts[1]}.yaml"), $"{folder} names no theme.");
        });
    }

    [Fact]
    public void NoPropInTheOpenMeetsALandmarkOfTheBackdrop()
    {
        foreach (string path in LevelLayout.Paths)
        {
            var layout = LevelLayout.Load(path);
            var theme = Theme.Read(layout.Theme);
            if (theme.landmarks.Count == 0)
                continue;
            var scenery = new Scenery(layout);
            var landmarks = theme.LandmarksIn(scenery.View).ToList();
            // Only props in the open are compared, by their whole area rather than their centre.
            Assert.All(scenery.Props.Where(placed => placed.IsInTheOpen), placed =>
                Assert.False(landmarks.Exists(placed.Area.IntersectsWith),
                    $"{path} has {placed.Prop.art?.Name} on a landmark."));
        }
    }
}
