/*
 * Decides whether one level keeps the rules by playing it many times and gathering what goes wrong
 * in a single Verdict. Judge runs all the checks, while Shares only counts how many plays win.
 * Apart from the check at rest, plays go through Try, which builds a fresh Attempt, plays the
 * pulls and tests what must hold whatever the play was for. The checks share the verdict, the
 * remembered outcomes and idleActors, which CheckRest fills and later plays empty, so CheckRest
 * comes first and the excuses last.
 */
using System.Collections;
using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>Plays one level in many ways and holds it to the rules.</summary>
public sealed partial class LevelJudge
{
    /// <summary>
    /// Limits both the full orders tried for dead ends and the sample of plays, and is quoted in
    /// the summary of CheckLevels.
    /// </summary>
    public const int MostOrders = 24;
    const int MostBodies = 150;
    internal const int LeastHandlePixels = 44;
    /// <summary>
    /// Times are in seconds. With FirstPull and OrderGap, the pins of an order are pulled at 1, 3,
    /// 5 and so on.
    /// </summary>
    const float RestSeconds = 15, MostStretch = 3, TimedSlack = 0.35f, OrderGap = 2, FirstPull = 1, SurvivalSeconds = 3;
    const float LongLook = 10;

    readonly LevelLayout layout;
    readonly Verdict verdict;

    /// <summary>The things that the script names and that no attempt has yet seen do anything.</summary>
    readonly HashSet<string> idleActors = [];

    /// <summary>
    /// The layout must be stored before the verdict is made, because Workable reads it. A level
    /// file that leaves out "timed" or "teaching" counts as neither.
    /// </summary>
    LevelJudge(LevelLayout layout)
    {
        this.layout = layout;
        verdict = new Verdict(layout.Index)
        {
            Chapter = layout.Chapter,
            Pins = Workable.Count,
            IsTimed = layout.File.Find("timed")?.As<bool>() == true,
            IsTeaching = layout.File.Find("teaching")?.As<bool>() == true,
        };
    }

    /// <summary>
    /// Pins are numbered from 1 but stored from 0, hence the pin - 1. With three pins of which the
    /// second is fixed, this gives 1 and 3.
    /// </summary>
    List<int> Workable => [.. Enumerable.Range(1, layout.Pins.Count).Where(pin => !layout.Pins[pin - 1].IsFixed)];

    public static Verdict Judge(LevelLayout layout)
    {
        var judge = new LevelJudge(layout);
        judge.CheckRest();
        judge.CheckSolution();
        judge.CheckEveryPinMatters();
        judge.CheckOrders();
        judge.CheckLikeness();
        Readability.Check(layout, judge.Fail);
        ChapterCurve.Check(layout, judge.verdict.Pins, judge.Fail);
        // What is left here did not move in any of the plays above, so this has to wait until all
        // of them are done.
        foreach (string actor in judge.idleActors)
            judge.Fail(Rule.TrueToScript, $"the script names {actor}, which does nothing in any order of the pins");
        // Excuses take faults away, and one that finds no fault to take is a fault itself, so
        // every other check must have reported by now.
        judge.ApplyExcuses();
        return judge.verdict;
    }

    void Fail(Rule rule, string problem)
    {
        // A rule keeps at most three faults, and one equal to a fault already held is dropped.
        // Many plays can fail in the same way, and the report stays short.
        if (verdict.Faults.Count(fault => fault.Rule == rule) < 3 && !verdict.Faults.Contains(new Fault(rule, problem)))
            verdict.Faults.Add(new Fault(rule, problem));
    }

    void CheckRest()
    {
        var attempt = new Attempt(layout);
        CheckBindings(attempt.Level);
        // Each drop of a heap counts as a body of its own. They are gathered before the level
        // runs, so that one destroyed later still has an entry by which it is missed.
        var loose = layout.Things.SelectMany(thing => thing.IsHeap
            ? attempt.Find(thing).Children.Select(drop => (thing, drop))
            : [(thing, attempt.Find(thing))]).ToList();
        if (loose.Count > MostBodies)
            Fail(Rule.AtRest, $"it has {loose.Count} bodies; {MostBodies} is the most");
        Drive.Seconds(0.5f);
        CheckHandles(attempt);

        // The same attempt runs on with no pulls. Stuck is the good result here: a win or a loss
        // would mean that the level decides itself.
        attempt.Play([], RestSeconds);
        if (attempt.Outcome != Outcome.Stuck || attempt.Deaths.Count > 0)
            Fail(Rule.AtRest, $"left alone, it {attempt.Report}");
        // Things that are gone stay in the list so that the loop can report them. Of the others
        // only dynamic bodies matter, as the rest do not fall.
        foreach (var (thing, body) in loose.Where(each =>
            each.Item2 == null || each.Item2.GetInChildren<Body>()?.type == BodyType.Dynamic))
        {
            // Depth is negative outside a shape, and a body may stick out by 0.1 before it counts
            // as outside. A drop must also lie in, or within 0.2 of, a room that one of its heap's
            // points is in. The tests are chained, so a body gives one fault at most.
            var floorplan = layout.Floorplan;
            if (!body.Exists())
                Fail(Rule.AtRest, $"left alone, {(thing.IsHeap ? "some of " : "")}{thing.Name} is destroyed");
            else if (floorplan.Hollow.Depth(body.Position) < -0.1f)
                Fail(Rule.AtRest,
                    $"left alone, {thing.Name} ends up outside the rooms, at {floorplan.Describe(body.Position)}");
            else if (thing.IsHeap && !thing.Points.Select(floorplan.RoomAt)
                .Any(room => room?.Shape.Depth(body.Position) > -0.2f))
                Fail(Rule.AtRest, $"left alone, {thing.Name} leaks to {floorplan.Describe(body.Position)}");
        }
        FailOnErrors();
    }

    /// <summary>
    /// Whether a list field is one the scene fills with things. A list of numbers, such as the pins that a stage
    /// waits for, is the layout's to tune, and may well be left empty.
    /// </summary>
    static bool HoldsThings(Type list)
    {
        // An int[] or a List<string> gives false, a list of components true. A collection with no
        // item type to be found counts as holding things.
        var item = list.IsArray ? list.GetElementType() : list.GetGenericArguments().FirstOrDefault();
        return item is null || !item.IsValueType && item != typeof(string);
    }

    void CheckBindings(LevelBase level)
    {
        // Only public fields declared by the level's own script or a class between it and
        // LevelBase are looked at; those of LevelBase itself are left out.
        foreach (var field in level.GetType().GetFields()
            .Where(field => field.DeclaringType!.IsSubclassOf(typeof(LevelBase))))
        {
            object? value = field.GetValue(level);
            if (value is null || value is ICollection { Count: 0 } && HoldsThings(field.FieldType))
                Fail(Rule.TrueToScript,
                    $"nothing is bound to the script's {field.Name}: give a thing \"as: {field.Name}\"");
            // A sensor or a marker draws nothing: the script reads it, and it has no move to make.
            foreach (var actor in (value as IEnumerable ?? new[] { value }).OfType<Component>()
                .Where(actor => actor.Object.GetAllInChildren<Renderer>().Any()))
                idleActors.Add(actor.Object.Name);
        }
    }

    void CheckHandles(Attempt attempt)
    {
        var controller = GameController.Instance!;
        // The replay button is shown so that it counts among the buttons that might cover a
        // handle.
        controller.SetButtonReplayActive(true);
        // A popup that opens with the level is closed before the first pull, and its buttons with it.
        Drive.Seconds(0.2f);
        Attempt.CloseInfoPopups();
        Drive.Seconds(0.5f);
        var handles = Workable.Select(pin =>
            (Pin: pin, Point: Hand.HandleOf(attempt.Key(pin)), Size: HandlePixels(attempt.Key(pin)))).ToList();
        foreach (var (pin, point, size) in handles)
        {
            // Eight points around the ring, 45 degrees apart, stand for its edge: a handle 60
            // pixels across is tested 30 pixels from its middle.
            var rim = Enumerable.Range(0, 8).Select(i => point + Maths.Direction(45 * i) * size / 2).ToList();
            if (size < LeastHandlePixels)
                Fail(Rule.InView, $"the handle of pin {pin} is only {size:0} pixels across");
            // Screen points are measured from the middle, so a screen 1080 wide runs from -540 to
            // 540. Only a ring that is wholly on the screen is tested for buttons above it.
            if (rim.Exists(edge => MathF.Abs(edge.X) > Screen.Width / 2f || MathF.Abs(edge.Y) > Screen.Height / 2f))
                Fail(Rule.InView, $"the handle of pin {pin} is not wholly on the screen");
            else if (rim.Exists(edge =>
                Input.Pick(edge) is Component { } target && target.Object.GetInParents<Canvas>() != null))
                Fail(Rule.InView, $"the handle of pin {pin} is under a button");
            // Asking for a higher pin number reports each pair once. Rings of 60 and 50 pixels
            // overlap when their middles are less than 55 apart.
            foreach (var other in handles.Where(other =>
                other.Pin > pin && Vector2.Distance(other.Point, point) < (size + other.Size) / 2))
                Fail(Rule.InView, $"the handles of pins {pin} and {other.Pin} overlap");
        }
        // A ring that lies on another pin's bar looks as if it belonged to that pin. Two pins may meet end to end, as
        // where one ring stops another's tip.
        var bars = Enumerable.Range(1, layout.Pins.Count)
            .Select(pin => (Pin: pin, Shape: attempt.Key(pin).Get<PinShape>()))
            .Where(bar => bar.Shape is { Enabled: true }).ToList();
        foreach (var (pin, point, size) in handles)
        {
            foreach (var (other, shape) in bars.Where(bar => bar.Pin != pin))
            {
                var (overlap, fromTip) = Against(point, size, shape!);
                // Within half a ring of the tip the two pins count as meeting end to end, which is
                // allowed.
                if (overlap > 0 && fromTip > size / 2)
                    Fail(Rule.InView, $"the handle of pin {pin} lies on the bar of pin {other}");
            }
        }
    }

    /// <summary>
    /// How many pixels a ring reaches over a pin's bar, from its head to its tip, as drawn now, and how far from the
    /// tip the nearest point of the bar is.
    /// </summary>
    static (float Overlap, float FromTip) Against(Vector2 ring, float ringPixels, PinShape shape)
    {
        var camera = Camera.Main!;
        Vector2 head = camera.ToScreen(shape.Position);
        Vector2 tip = camera.ToScreen(shape.Position - shape.Object.Right * shape.length), along = tip - head;
        // The ring's middle is projected onto the bar, 0 being the head and 1 the tip, and clamped
        // so that the nearest point stays on it. The tiny minimum avoids a division by zero for a
        // bar of no length.
        float share = Math.Clamp(Vector2.Dot(ring - head, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        var nearest = head + along * share;
        // Both widths are halved to give reach: a ring of 60 pixels whose middle is 30 from a bar
        // 20 thick overlaps it by 40 - 30 = 10. A negative result is a gap.
        return ((ringPixels + PinShape.Thickness * camera.Zoom) / 2 - Vector2.Distance(ring, nearest),
            Vector2.Distance(nearest, tip));
    }

    /// <summary>
    /// A key without a PinShape draws no ring to measure, so it is given the least size allowed and
    /// passes that test.
    /// </summary>
    static float HandlePixels(KeyBase key) => key.Get<PinShape>() is { } shape
        ? 2 * PinShape.HandleRadius * shape.handle.WorldScale.X * Camera.Main!.Zoom
        : LeastHandlePixels;

    void CheckSolution()
    {
        var solution = Pull.SolutionOf(layout);
        // Variations on a solution that does not win would tell nothing more. The Winnable fault
        // also makes CheckEveryPinMatters stop early.
        if (!Expect(Rule.Winnable, "the solution", solution))
            return;
        // No pulls are passed to a hint replay, so the time of the solution's last pull is added
        // to the patience instead.
        var replay = Try([], isHint: true, extraSeconds: solution[^1].At);
        if (replay.Outcome != Outcome.Win)
            Fail(Rule.Winnable, $"the hint replay {replay.Report}");

        if (verdict.IsTimed)
        {
            // Each pull in turn comes 0.35 seconds early and then late while the others keep their
            // time, so three pulls make six plays. The slow, brisk and long-look plays are
            // skipped, since a timed level is not expected to win them.
            foreach (var (moved, shift) in solution.SelectMany(pull =>
                new[] { (pull, -TimedSlack), (pull, TimedSlack) }))
                Expect(Rule.Forgiving, "a pull a little off",
                    [.. solution.Select(pull => pull == moved ? pull with { At = pull.At + shift } : pull)]);
            return;
        }
        for (int seed = 2; seed <= 4; seed++)
        {
            // One of the three always waits the longest.
            var random = new Random(layout.Index * 10 + seed);
            // Seed 4 stretches by the full 3 each time, the other two by a random factor below 3.
            // The random numbers depend on the level and the seed alone, so level 12 with seed 3
            // starts from 123 in each run.
            bool isSlowest = seed == 4;
            Expect(Rule.Forgiving, $"a slower player (--seed {seed})",
                Pull.SolutionOf(layout, () => MostStretch * (isSlowest ? 1 : random.NextSingle())), seed);
        }
        CheckBriskPace();
        // A player looks a while before the first pull, and by then all that falls or floats has come to rest.
        Expect(Rule.Forgiving, "a first pull after a long look",
            [.. solution.Select(pull => pull with { At = pull.At + LongLook })]);
    }

    /// <summary>How many of a larger sample of plays win, for a level whose place in its chapter is close.</summary>
    public static Verdict Shares(LevelLayout layout, int most)
    {
        var judge = new LevelJudge(layout);
        judge.CountPlays(most);
        return judge.verdict;
    }

    void CountPlays(int most)
    {
        foreach (int[] play in PlaysSample(most))
        {
            // An order already played for the dead ends is not played again. A stuck play adds to
            // Orders alone, so wins and losses may come to less than the total.
            var outcome = Played(Paced(play));
            verdict.Orders++;
            verdict.OrdersLost += outcome == Outcome.Lose ? 1 : 0;
            if (outcome == Outcome.Win)
                verdict.OrdersWon.Add(string.Join(",", play));
        }
    }

    void CheckOrders()
    {
        CheckDeadEnds();
        // The counts have to be filled before the puzzle rules read them. A teaching level is
        // counted too, but is then let off those rules.
        CountPlays(MostOrders);
        if (verdict.IsTeaching)
            return;
        if (verdict.OrdersLost == 0)
            Fail(Rule.Puzzle, "no order of the pins loses");
        // Exactly half may win: 12 of 24 passes and 13 fails.
        if (verdict.OrdersWon.Count * 2 > verdict.Orders)
            Fail(Rule.Puzzle,
                $"{verdict.OrdersWon.Count} of {verdict.Orders} orders win: {string.Join(" ", verdict.OrdersWon)}");
        if (Try([.. Workable.Select(pin => new Pull(pin, FirstPull))]).Outcome == Outcome.Win)
            Fail(Rule.Puzzle, "pulling everything at once wins");
    }

    void CheckLikeness()
    {
        // Without another level to compare with there is no nearest one, and the verdict's field
        // is left as it was.
        if (Likeness.Nearest(layout) is not var (other, share))
            return;
        verdict.Nearest = $"{other.Index} ({share:P0})";
        if (share >= Likeness.Limit)
            Fail(Rule.ItsOwn, $"its rooms, pins and contents are {share:P0} those of level {other.Index}");
    }

    bool Expect(Rule rule, string what, List<Pull> pulls, int seed = 1)
    {
        // This plays afresh and does not use the remembered outcomes, which hold for seed 1 only
        // and keep no report for the message.
        var attempt = Try(pulls, seed);
        if (attempt.Outcome != Outcome.Win)
            Fail(rule, $"{what}, {Pull.Format(pulls)}, {attempt.Report}");
        return attempt.Outcome == Outcome.Win;
    }

    /// <summary>Whatever an attempt is for, its win must be earned and the script must make sense of it.</summary>
    Attempt Try(List<Pull> pulls, int seed = 1, bool isHint = false, float extraSeconds = 0)
    {
        var attempt = new Attempt(layout, seed, isHint);
        // Poses are taken before the play and compared after it. Only actors that are still idle
        // are watched, as one movement in any play is enough.
        var actors = idleActors.Select(name => (Name: name, Object: attempt.Level.Object.Child(name)))
            .Select(actor => (actor.Name, actor.Object, Pose: new Pose(actor.Object))).ToList();
        // What has to be beaten is looked up before the play, while it is still sure to be in the
        // scene.
        var quarry = layout.Beat.Select(attempt.Find)
            .Select(thing => (thing.Name, Mortal: thing.GetInChildren<IMortal>())).ToList();
        attempt.Play(pulls, Attempt.Patience + extraSeconds);
        string play = isHint ? "the hint replay" : Pull.Format(pulls);
        if (attempt.Level.isWin && attempt.Outcome == Outcome.Stuck)
            Fail(Rule.Winnable, $"{play} {attempt.Report}");
        if (attempt.PopupOverResult is { } popup)
            Fail(Rule.Readable, $"in {play}, {popup}");
        if (attempt.Outcome == Outcome.Win)
        {
            // The game runs on for three seconds after a win, so that a hero who dies just
            // afterwards shows the win was not earned.
            Drive.Seconds(SurvivalSeconds);
            if (attempt.Level.player.isDead || Scenes.FindAll<Girl>().Exists(girl => girl.isDead))
                Fail(Rule.Earned, $"{play} is declared won, yet {attempt.Deaths.LastOrDefault() ?? "the hero dies"}");
            else if (!attempt.Level.isWin || attempt.Level.isCheckLevelDone && !attempt.Level.isLevelDone
                || quarry.Exists(each => each.Mortal?.IsDead == false))
                Fail(Rule.Earned, $"{play} wins before its goal is met");
            else if (!attempt.Level.isCheckLevelDone && !HasOwnRule(attempt.Level))
                Fail(Rule.Earned,
                    "it is won by pins alone, before anything has landed: give it a \"goal\" or something to \"beat\"");
        }
        idleActors.ExceptWith(actors.Where(actor => actor.Pose.Differs(new Pose(actor.Object)))
            .Select(actor => actor.Name));
        FailOnErrors();
        return attempt;
    }

    /// <summary>
    /// A method declared by a type other than LevelBase has been overridden, which means that the
    /// script decides by itself when the level is won.
    /// </summary>
    static bool HasOwnRule(LevelBase level) =>
        new[] { nameof(level.CheckWinLevel), nameof(level.IECheckWin) }
            .Any(name => level.GetType().GetMethod(name)!.DeclaringType != typeof(LevelBase));

    void FailOnErrors()
    {
        // Only the first three lines of an error are kept, trimmed and joined, so that a fault
        // stays on one row.
        foreach (string error in Sandbox.Errors)
            Fail(Rule.TrueToScript, string.Join(" ", error.Split('\n').Take(3).Select(line => line.Trim())));
    }

    void ApplyExcuses()
    {
        foreach (var (key, reason) in layout.File.Find("excused")?.Entries ?? [])
        {
            var rule = key.As<Rule>();
            // An excuse needs a written reason and at least one fault to remove. Otherwise it is
            // reported itself, so stale excuses do not stay in the file.
            if (reason.Text.Length > 0 && verdict.Faults.RemoveAll(fault => fault.Rule == rule) > 0)
                verdict.Excused.Add(rule);
            else
                Fail(rule, "the file excuses a rule that the level keeps");
        }
    }
}
