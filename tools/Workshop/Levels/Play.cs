/*
 * Plays one level from the command line and prints the diary of the attempt, where each thing but
 * the hero ended up, and the outcome. The pulls come from the option or else from the layout's own
 * solution, and the seed is 1 unless given.
 */
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

sealed class Play() : Verb("play", "N [--pulls 2@1.5,1@4] [--seed S]",
    "Pulls (or cuts) pins by pointer, that many seconds after play begins; the solution's if none are given.")
{
    public override bool Run(Arguments arguments)
    {
        Sandbox.Prepare();
        var layout = LevelChoice.One(arguments.Word(0));
        var pulls = arguments.Find("pulls") is { } text ? Pull.Parse(text) : Pull.SolutionOf(layout);
        var attempt = new Attempt(layout, (int)arguments.Number("seed", 1)).Play(pulls);
        attempt.Diary.ForEach(Console.WriteLine);
        foreach (var thing in layout.Things.Where(thing => !thing.IsHero))
            Console.WriteLine($"  end  {thing.Name}: {Whereabouts(thing, attempt.Find(thing), layout.Floorplan)}");
        Console.WriteLine($"  end  it {attempt.Report}");
        Console.WriteLine(attempt.Outcome.ToString().ToLowerInvariant());
        // The verb's result comes from the error report alone; a lost level does not change it.
        return Sandbox.ReportErrors();
    }

    /// <summary>
    /// A heap counts as gone once it has no drops left, while any other thing without children is
    /// still described by its position.
    /// </summary>
    static string Whereabouts(ThingPlan thing, SceneObject? found, Floorplan floorplan) => found switch
    {
        null or { Children.Count: 0 } when found == null || thing.IsHeap => "gone",
        _ when thing.IsHeap => string.Join(", ", found!.Children
            .CountBy(drop => floorplan.RoomAt(drop.Position)?.Name ?? "a shaft")
            .Select(count => $"{count.Value} in {count.Key}")),
        _ => floorplan.Describe(found!.Position) + (found.Get<IMortal>()?.IsDead == true ? ", dead" : ""),
    };
}
