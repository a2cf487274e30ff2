namespace Linchpin.Workshop.Levels;

/// <summary>The things that the level check proves; docs/levels.md explains them.</summary>
public enum Rule
{
    Winnable = 1, Forgiving, AtRest, Puzzle, Earned, TrueToScript, InView, ItsOwn,
    EveryPinMatters = 9,
    NoDeadEnds = 10,
    Readable = 11,
    ChapterCurve = 12,
}

public sealed record Fault(Rule Rule, string Problem);

/// <summary>What the check found out about one level.</summary>
public sealed record Verdict(int Index)
{
    public List<Fault> Faults { get; init; } = [];

    /// <summary>The rules that the level breaks and that its file excuses.</summary>
    public List<Rule> Excused { get; init; } = [];

    public int Chapter { get; set; }
    public int Pins { get; set; }

    /// <summary>The plays tried, of <see cref="Space"/> that a player can make, and how they ended.</summary>
    public int Orders { get; set; }
    public int OrdersLost { get; set; }
    public List<string> OrdersWon { get; init; } = [];
    public double Space { get; set; }

    /// <summary>The orders tried that pull every pin once, and how many of them end neither won nor lost.</summary>
    public int FullOrders { get; set; }
    public List<string> DeadEnds { get; init; } = [];
    public string Nearest { get; set; } = "";
    public bool IsTimed { get; set; }
    public bool IsTeaching { get; set; }
}
