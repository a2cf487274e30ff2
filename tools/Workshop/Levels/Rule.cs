namespace Linchpin.Workshop.Levels;

/// <summary>The things that the level check proves; docs/levels.md explains them.</summary>
public enum Rule { Winnable = 1, Forgiving, AtRest, Puzzle, Earned, TrueToScript, InView, ItsOwn, Readable = 11, ChapterCurve = 12 }

public sealed record Fault(Rule Rule, string Problem);

/// <summary>What the check found out about one level.</summary>
public sealed record Verdict(int Index)
{
    public List<Fault> Faults { get; init; } = [];

    /// <summary>The rules that the level breaks and that its file excuses.</summary>
    public List<Rule> Excused { get; init; } = [];

    public int Chapter { get; set; }
    public int Pins { get; set; }
    public int Orders { get; set; }
    public int OrdersLost { get; set; }
    public List<string> OrdersWon { get; init; } = [];
    public string Nearest { get; set; } = "";
    public bool IsTimed { get; set; }
    public bool IsTeaching { get; set; }
}
