using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>Whether each pin earns its place, as a step of the solution or as a trap.</summary>
public sealed partial class LevelJudge
{
    const float BriskGap = 1;

    /// <summary>A player who knows the way and pulls quickly must win too, unless the level is about timing.</summary>
    void CheckBriskPace()
    {
        var solution = Pull.SolutionOf(layout);
        Expect(Rule.Forgiving, "the solution at a brisk pace",
            [.. solution.Select((pull, i) => pull with { At = SolutionStep.FirstWait + i * BriskGap })]);
    }

    void CheckEveryPinMatters()
    {
        // Without a win to begin with, there is nothing that leaving a step out could spoil.
        if (verdict.Faults.Exists(fault => fault.Rule == Rule.Winnable))
            return;
        var solution = Pull.SolutionOf(layout);
        for (int step = 0; step < solution.Count; step++)
        {
            List<Pull> without = [.. solution.Where((_, i) => i != step)];
            if (Played(without) == Outcome.Win)
            {
                Fail(Rule.EveryPinMatters,
                    $"the solution wins without step {step + 1}, pin {solution[step].Pin}: {Pull.Format(without)}");
            }
        }
        foreach (int pin in Workable.Except(solution.Select(pull => pull.Pin)))
        {
            var afterIt = solution.Select(pull => pull with { At = pull.At + OrderGap });
            List<Pull> first = [new(pin, solution[0].At), .. afterIt];
            List<Pull> last = [.. solution, new(pin, solution[^1].At + OrderGap)];
            if (Played(first) == Outcome.Win && Played(last) == Outcome.Win)
            {
                Fail(Rule.EveryPinMatters,
                    $"pin {pin} is no trap: the solution wins with it pulled first, {Pull.Format(first)}, and last");
            }
        }
    }
}
