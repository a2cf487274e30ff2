using Linchpin.Workshop.Levels;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Tests.Levels;

public sealed class LevelCheckTests : GameTest
{
    const string File = "levels/01-old-castle/Level01.yaml";

    // The gem is safe to drop and the lava is not. The hero steps aside as the gem comes down.
    const string Sound = """
        idea: A fixture.
        rooms:
          hall: [0, 0, 1.6, 5]
          loft: {rect: [0, 5.6, 1.6, 1.4], funnel: hall}
        pins:
          - {across: hall, y: 2.5, pull: left}
          - {under: loft, pull: right}
        things:
          - {hero: hall}
          - {gem: [0.8, pin1]}
          - {lava: loft, drops: 12}
          - {zone: [0.8, 1.6], size: [1.6, 0.2], layers: [Pickup], onEnter: level._PlayerRunRight(1)}
        goal: gem
        solution: [1]
        """;

    // What a level once could watch for itself. Only the check's own faulty fixtures still need it.
    const string CuePrefab = """
        params: {pinsOut: [], pinsIn: [], wait: 0, won: false, do: ~}
        FixtureCue: {pinsOut: $pinsOut, pinsIn: $pinsIn, wait: $wait, won: $won, calls: $do}
        """;

    public LevelCheckTests() => Provide("prefabs/things/mechanisms/fixture-cue.yaml", CuePrefab);

    Verdict Judge(string level)
    {
        Provide(File, level);
        var verdict = LevelJudge.Judge(LevelLayout.Load(File));
        TakeErrors();
        return verdict;
    }

    [Fact]
    public void ASoundLevelPasses() => Assert.Empty(Judge(Sound).Faults);

    [Theory]
    [InlineData(Rule.Winnable, "solution: [1]", "solution: [2, 1]",
        @"loses .*hero died of Item from gem .* after 1\.\d s.*still in: pin 1")]
    [InlineData(Rule.Forgiving, "drops: 12}", "drops: 12}\n  - {fixture-cue: hall, wait: 4, do: pin2.AutoPull}",
        "a slower player .* loses")]
    [InlineData(Rule.Forgiving, "drops: 12}", "drops: 12}\n  - {fixture-cue: hall, wait: 8, do: pin2.AutoPull}",
        @"a first pull after a long look, 1@10\.8, loses")]
    [InlineData(Rule.AtRest, "{under: loft, pull: right}", "{from: [1, 5.5], to: [2, 5.5]}",
        "lava leaks to .* in hall")]
    [InlineData(Rule.Puzzle, "{lava: loft", "{water: loft", "no order of the pins loses")]
    [InlineData(Rule.Earned, "goal: gem", "", "won by pins alone")]
    [InlineData(Rule.Earned, "drops: 12}",
        "drops: 12}\n  - {fixture-cue: hall, won: true, wait: 1, do: pin2.AutoPull}",
        "is declared won, yet hero died of Fire")]
    [InlineData(Rule.TrueToScript, "goal: gem", "goal: gem\nclass: ThreePinScript", "needs pin 3")]
    [InlineData(Rule.TrueToScript, "goal: gem", "goal: gem\nclass: ThreePinScript",
        "nothing is bound to the script's girl")]
    [InlineData(Rule.InView, "across: hall, y: 2.5, pull: left", "from: [0, 5.2], to: [1.8, 5.2]",
        "handles of pins 1 and 2 overlap")]
    [InlineData(Rule.InView, "goal: gem", "goal: gem\nview: 3", "pin 2 is not wholly on the screen")]
    [InlineData(Rule.InView, "under: loft, pull: right", "from: [1.2, 4.6], to: [1.2, 2.9]",
        "handle of pin 2 lies on the bar of pin 1")]
    [InlineData(Rule.Readable, "{gem: [0.8, pin1]}", "{gem: [0.8, pin1], active: false}", "the goal gem is hidden")]
    [InlineData(Rule.Readable, "{gem: [0.8, pin1]}", "{gem: [0.8, pin1], scale: 0.5}", @"goal gem is only \d+ by")]
    [InlineData(Rule.Readable, "drops: 12}", "drops: 12}\n  - {mine: [1.35, hall], scale: 0.5}", "mine mine is only")]
    [InlineData(Rule.Readable, "layers: [Pickup]", "layers: [Enemy]", "the hero neither moves nor acts before the win")]
    [InlineData(Rule.ChapterCurve, "A fixture.", "A fixture that says far too much about itself, for a player "
        + "only needs to see who is in danger, what the goal is, and what each pin holds.",
        "its idea is 29 words long")]
    public void EachRuleRejectsALevelThatBreaksIt(Rule rule, string sound, string broken, string message)
    {
        string level = Sound.Replace(sound, broken);
        Assert.Matches(message, string.Join("\n",
            Judge(level).Faults.Where(fault => fault.Rule == rule).Select(fault => fault.Problem)));
    }

    // A thing that is gone before the opening is looked at, such as a mine that the lava sets off at once, was never
    // there to be read: the check passes it by instead of failing on it.
    [Fact]
    public void WhatIsGoneByTheOpeningIsNotRead()
    {
        var verdict = Judge(Sound.Replace("drops: 12}", "drops: 12}\n  - {mine: [0.8, 5.6]}"));
        Assert.DoesNotContain(verdict.Faults, fault => fault.Rule == Rule.Readable && fault.Problem.Contains("mine"));
    }

    // A sensor the script reads draws nothing and never moves: it is looked at, not watched for a move. A girl who
    // stands still all along is still an actor that does nothing.
    [Fact]
    public void OnlyAnActorThatIsSeenMustStir()
    {
        string level = Sound.Replace("goal: gem", "goal: gem\nclass: SensingScript")
            .Replace("  - {gem:", "  - {hero-zone: [0.8, 0.6], as: playerStay1}\n  - {girl: [1.2, 5.6]}\n  - {gem:");
        string[] idle = [.. Judge(level).Faults.Where(fault => fault.Rule == Rule.TrueToScript)
            .Select(fault => fault.Problem)];
        Assert.Contains(idle, problem => problem.Contains("girl, which does nothing"));
        Assert.DoesNotContain(idle, problem => problem.Contains("playerStay1"));
    }

    // A popup that opens with the level covers the handles and the building only until the player closes it, before
    // his first pull.
    [Fact]
    public void APopupThatOpensAtOnceHidesNothing()
    {
        string level = Sound.Replace("goal: gem", "goal: gem\nclass: Level284")
            .Replace("  - {hero: hall}\n",
                "  - {hero: hall}\n  - {info-284: [0.8, 0]}\n  - {sand-golem: [0.8, 3.5], as: sandMan}\n");
        Assert.DoesNotContain(Judge(level).Faults, fault =>
            fault.Rule == Rule.InView || fault.Problem.Contains("cannot be seen"));
    }

    // A rope that the script names and the player cuts is a pin, and no thicker for being named.
    [Fact]
    public void ANamedRopeIsReadAsAPin()
    {
        string level = Sound.Replace("goal: gem", "goal: gem\nclass: Level291")
            .Replace("  - {under: loft, pull: right}\n", "  - {under: loft, pull: right}\n  - {thing: ropeLine}\n")
            .Replace("  - {hero: hall}\n", "  - {hero: hall}\n  - {sand-golem: [0.8, 3.5], as: sandMan}\n"
                + "  - {ooze: [0.8, 3.5], as: veNom}\n  - {ooze: [0.8, 3.5], as: veNom2}\n"
                + "  - {pebble: [0.3, 4.0]}\n  - {rope: [0.3, 4.9], load: pebble, as: ropeLine}\n");
        Assert.DoesNotContain(Judge(level).Faults, fault => fault.Problem.Contains("ropeLine is only"));
    }

    // An empty list of things is a scene field left unfilled; an empty list of pin numbers is a tuning left at none.
    [Fact]
    public void OnlyAnEmptyListOfThingsIsUnbound()
    {
        var problems = Judge(Sound.Replace("goal: gem", "goal: gem\nclass: TunedListScript")).Faults
            .Where(fault => fault.Rule == Rule.TrueToScript).Select(fault => fault.Problem).ToList();
        Assert.Contains(problems, problem => problem.Contains("script's girls"));
        Assert.DoesNotContain(problems, problem => problem.Contains("pinsToWait"));
    }

    // A sensor that the script reads stands still and is no actor, and a rope that the level counts among its pins is
    // read by its handle, as every pin is.
    [Fact]
    public void ASensorAndAPinRopeAreNotHeldToTheRulesOfActors()
    {
        string level = Sound.Replace("goal: gem", "goal: gem\nclass: SensorRopeScript")
            .Replace("  - {gem: [0.8, pin1]}\n", "  - {gem: [0.8, pin1]}\n"
                + "  - {hero-zone: [0.8, 4.2], size: [1.2, 0.6], as: stay}\n"
                + "  - {pebble: [1.2, 4.0]}\n  - {rope: [1.2, 4.9], load: pebble, as: rope}\n")
            .Replace("  - {under: loft, pull: right}\n", "  - {under: loft, pull: right}\n  - {thing: rope}\n");
        string problems = string.Join("\n", Judge(level).Faults.Select(fault => fault.Problem));
        Assert.DoesNotContain("names stay", problems);
        Assert.DoesNotContain("script's rope", problems);
    }

    // A third pin that holds nothing.
    static readonly string Spare = Sound.Replace("  - {under: loft, pull: right}\n",
        "  - {under: loft, pull: right}\n  - {from: [0.15, 3.2], to: [0.15, 4.7]}\n");

    [Theory]
    [InlineData(Rule.EveryPinMatters, "solution: [1]", "pin 3 is no trap: .* pulled first, 3@0.8,1@2.8")]
    [InlineData(Rule.EveryPinMatters, "solution: [{pin: 3, needed: false}, 1]", "wins without step 1, pin 3: 1@2.8$")]
    [InlineData(Rule.Forgiving, "solution: [3, 2@3, 1]",
        @"the solution at a brisk pace, 3@0\.8,2@1\.8,1@2\.8, loses \(gem died of Fire",
        "{fixture-cue: hall, pinsOut: [pin3], wait: 2, do: lava.SetActive(false)}")]
    public void ASparePinIsCaught(Rule rule, string solution, string message, string? cue = null)
    {
        string level = Spare.Replace("solution: [1]", solution);
        if (cue != null)
            level = level.Replace("drops: 12}", $"drops: 12}}\n  - {cue}");
        var faults = Judge(level).Faults.Where(fault => fault.Rule == rule);
        Assert.Matches(message, string.Join("\n", faults.Select(fault => fault.Problem)));
    }

    // The popup tells of the gem as pin 1 or the spare pin comes out. Pulled just as the spare is out, pin 1 finds it
    // opening: the player reads it, closes it and pulls. Pulled alone, pin 1 wins while it opens, and it gives way to
    // the win screen.
    [Theory]
    [InlineData("solution: [3, 1@0.45]")]
    [InlineData("solution: [1]")]
    public void APopupIsReadAndClosedBeforeAPull(string solution)
    {
        string level = Spare.Replace("goal: gem", "goal: gem\nclass: TellingScript")
            .Replace("  - {hero: hall}\n", "  - {hero: hall}\n  - {info-254: [0.8, 0]}\n")
            .Replace("solution: [1]", solution);
        Assert.DoesNotContain(Judge(level).Faults,
            fault => fault.Rule is Rule.Winnable or Rule.Forgiving || fault.Problem.Contains("info-254"));
    }

    [Fact]
    public void AnOrderThatLeavesTheLevelUndecidedIsADeadEnd()
    {
        var verdict = Judge(Sound.Replace("{lava: loft", "{water: loft")
            .Replace("drops: 12}",
                "drops: 12}\n  - {fixture-cue: hall, pinsOut: [pin2], pinsIn: [pin1], do: gem.SetActive(false)}"));
        Assert.Equal(["2,1"], verdict.DeadEnds);
        Assert.Contains(new Fault(Rule.NoDeadEnds, "1 of 2 orders of every pin end neither won nor lost: 2,1"),
            verdict.Faults);
    }

    [Fact]
    public void OrdersCountThePinsThatAreLeftIn()
    {
        // The solution leaves the lava in; pulled after the gem is taken it is too late to matter.
        var verdict = Judge(Sound);
        Assert.Equal(["1", "1,2"], verdict.OrdersWon);
        Assert.Equal((4, 4.0), (verdict.Orders, verdict.Space));
    }

    [Theory]
    [InlineData("1 1", 4)]
    [InlineData("1 1 1 1", 64)]
    [InlineData("2 1", 8)]                                    // 1 2 11 12 21 112 121 211
    [InlineData("3 1 1 1", 363)]
    public void PlaysCountEveryDistinctSequenceOfTaps(string mostTaps, double count)
    {
        var plays = PlaysOf(mostTaps);
        Assert.Equal(count, plays.Count);
        var all = plays.Sample(1000);
        Assert.Equal(count, all.DistinctBy(play => string.Join(",", play)).Count());
        int[] most = [.. mostTaps.Split(' ').Select(int.Parse)];
        Assert.All(all.SelectMany(play => play.CountBy(pin => pin)),
            taps => Assert.InRange(taps.Value, 1, most[taps.Key - 1]));
    }

    [Fact]
    public void ASampleOfPlaysFavoursNoLengthAndNoPin()
    {
        // Of the 1956 plays of six pins, 720 pull all six: a draw that took each length as likely would have 1 in 6.
        var plays = PlaysOf("1 1 1 1 1 1");
        var sample = plays.Sample(200);
        Assert.Equal(200, sample.Count);
        Assert.InRange(sample.Count(play => play.Length == 6) / 200.0, 0.3, 0.44);
        // Nor does a play start with a low pin more often than with a high one.
        Assert.All(Enumerable.Range(1, 6), pin => Assert.InRange(sample.Count(play => play[0] == pin), 22, 45));
        Assert.Equal(sample, plays.Sample(200));
    }

    static Plays PlaysOf(string mostTaps) => new(mostTaps.Split(' ').Select((most, i) => (i + 1, int.Parse(most))));

    [Fact]
    public void AMirroredAndMovedCopyIsNotItsOwn()
    {
        Provide("levels/01-old-castle/Level462.yaml", Sound
            .Replace("[0, 0, 1.6", "[3, 0, 1.6").Replace("[0, 5.6", "[3, 5.7").Replace("[0.8,", "[3.7,")
            .Replace("pull: left", "pull: 0").Replace("pull: right", "pull: 180"));
        Assert.Contains("those of level 462", Assert.Single(Judge(Sound).Faults).Problem);
    }

    [Fact]
    public void AnExcuseCoversOnlyARuleThatIsBroken()
    {
        const string Excuse = "\nexcused: {Earned: The script says so.}";
        var verdict = Judge(Sound.Replace("goal: gem", "") + Excuse);
        Assert.Equal([Rule.Earned], verdict.Excused);
        Assert.DoesNotContain(verdict.Faults, fault => fault.Rule == Rule.Earned);
        Assert.Equal(Rule.Earned, Assert.Single(Judge(Sound + Excuse).Faults).Rule);
    }

    [Theory]
    [InlineData("funnel: hall", "funnel: hal", ":4: Unknown room \"hal\". Did you mean \"hall\"?")]
    [InlineData("[0, 5.6,", "[2, 5.6,", ":4: The neck of loft (x 2.35 to 3.25) is not above hall.")]
    [InlineData("y: 2.5", "y: 5.2", ":6: The pin's middle [0.8, 5.2] is not in hall.")]
    [InlineData("{gem:", "{gme:", ":10: Unknown thing \"gme\".")]
    [InlineData("drops: 12", "drops: 90", ":11: There is space for")]
    [InlineData("drops: 12", "drops: 12, colour: red", ":11: Unknown parameter")]
    [InlineData("layers: [Pickup], onEnter: level._PlayerRunRight(1)", "onEnter: level.Dance",
        ":12: Unknown operation")]
    [InlineData("goal: gem", "goal: gem\nwhen: {out: 1, do: level._PlayerRun}", ":14: Unknown key")]
    [InlineData("solution: [1]", "solution: [3]", ":14: There is no pin 3")]
    public void AMistakeInTheFileNamesItsLine(string sound, string broken, string message)
    {
        Provide(File, Sound.Replace(sound, broken));
        Assert.StartsWith(File + message,
            Assert.Throws<ContentException>(() => new LevelScenes().Build("Level01")).Message);
    }
}

public sealed class SensingScript : LevelBase
{
    public DetectPlayerStay? playerStay1;
    public Girl? girl;
}

/// <summary>A script with a list that the scene fills and one that a layout only tunes.</summary>
public sealed class TunedListScript : LevelBase
{
    public List<int> pinsToWait = [];
    public List<Girl> girls = [];

    public override void PullOut()
    {
    }
}

public sealed class SensorRopeScript : LevelBase
{
    public DetectPlayerStay? stay;
    public RopeLine? rope;
}

/// <summary>Tells of the gem the first time pin 1 or pin 3 is out.</summary>
public sealed class TellingScript : LevelBase
{
    bool isTold;

    public override void PullOut()
    {
        if ((IsOut(1) || IsOut(3)) && Latch(ref isTold))
            ShowInfo(popups => popups.popup254);
    }
}

public sealed class ThreePinScript : LevelBase
{
    public Girl? girl;

    public override void PullOut() => IsOut(3);
}

/// <summary>Makes its calls once, a while after its pins are out and in, or after the win.</summary>
public sealed class FixtureCue : Component
{
    public List<KeyBase> pinsOut = [], pinsIn = [];
    public bool won;
    public float wait;
    public EventList calls = new();

    protected override void OnUpdate()
    {
        if (GameController.Instance is not { isLose: false } controller || !pinsOut.TrueForAll(pin => pin.isDone)
            || pinsIn.Exists(pin => pin.isDone) || won && controller.gameState != GameState.Win)
            return;
        Enabled = false;
        After(wait, calls.Invoke);
    }
}
