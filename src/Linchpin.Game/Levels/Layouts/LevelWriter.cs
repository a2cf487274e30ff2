/*
 * Turns a parsed level layout into a Blueprint. Two drafts fill up side by side: script holds the
 * fields of the level script, children the objects under the root. Each step of Write adds to one
 * or both, and the last line joins them beneath the script's type name. Script fields and cues
 * refer to objects by their child names, so a name written in one step must match its use in
 * another. The drafts and the cue counter only grow, which is why each call makes a new writer.
 */
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Museums;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>
/// Spells a level's layout out as an ordinary scene: the script on the root, and everything else under it.
/// </summary>
sealed class LevelWriter
{
    /// <summary>
    /// HeroHalfWidth is measured from his centre, and UsualView is the view size up to which pin
    /// handles keep their normal scale.
    /// </summary>
    const float OpeningZoom = 0.84f, OpeningSeconds = 1.4f, RunIn = 0.5f, HeroHalfWidth = 0.26f, UsualView = 5.5f;

    readonly LevelLayout layout;
    readonly Node file;
    readonly Type scriptType;
    readonly Draft script, children;
    int cues;

    LevelWriter(LevelLayout layout)
    {
        (this.layout, file) = (layout, layout.File);
        (script, children) = (new Draft(file), new Draft(file));
        // The file may name its script class; otherwise the layout's name is used. A type that is
        // unknown, or that is not a LevelBase, stops the level from being built.
        string name = file.Find("class")?.Text ?? layout.Name;
        scriptType = ComponentTypes.Find(name) is { } type && type.IsAssignableTo(typeof(LevelBase))
            ? type
            : throw file.Error($"There is no level script named {name}.");
    }

    public static Blueprint Write(LevelLayout layout) => new LevelWriter(layout).Write();

    Blueprint Write()
    {
        script.Add("level", layout.Index);
        // The collider takes the same loops that pins and places are measured against, so what was
        // worked out from the hollow agrees with the walls in play.
        children.Add("walls", new Draft(file)
        {
            { "layer", "Ground" },
            { "OutlineCollider", new Draft(file) { { "loops", layout.Floorplan.Hollow.Loops } } },
        });
        WriteCamera();
        WriteHero();
        WritePins();
        WriteThings();
        WriteGoal();
        WriteExit();
        WriteRewards();
        script.Add(file.Find("script")?.Entries ?? []);
        return Blueprint.Of(new Draft(file) { { scriptType.Name, script }, { "children", children } }.Node, "level");
    }

    void WriteCamera()
    {
        // The view opens at 0.84 of its final size, as near the hero as the clamp allows. Slack is
        // the difference between the two views, so the small one stays within the large. For a
        // view size of 5 and an aspect of 0.5, zoomIn is 4.2 and slack is (0.4, 0.8).
        float zoomIn = layout.ViewSize * OpeningZoom;
        var slack = new Vector2(Screen.Aspect, 1) * (layout.ViewSize - zoomIn);
        var origin = Vector2.Clamp(layout.Hero.Centre, layout.ViewCentre - slack, layout.ViewCentre + slack);
        Mark("cameraTransformOrigin", origin);
        Mark("cameraTransformTarget", layout.ViewCentre);
        script.Add("cameraZoomIn", zoomIn);
        script.Add("cameraZoomOut", layout.ViewSize);
        script.Add("cameraTimeZoomOut", OpeningSeconds);
        // No slower than the zoom at any moment, or the edge of the backdrop would show.
        script.Add("cameraSpeedMoveTarget", 2 * slack.Length() / OpeningSeconds);
    }

    /// <summary>The hero runs a few steps up to his place, as far as the wall behind him allows.</summary>
    void WriteHero()
    {
        var hero = layout.Hero;
        hero.Source.Allow("hero", "facing", "run", "charges");
        var forward = new Vector2(hero.FacesLeft ? -1 : 1, 0);
        // The ray starts 0.1 above his centre and goes backwards, and his half width is taken off.
        // A wall 0.6 behind leaves a run of 0.34; open space gives the full 0.5; a wall closer
        // than 0.26 still gives 0.01. A run named in the file is not clamped, and only there can 0
        // turn the run off.
        float space = layout.Floorplan.Hollow.Reach(hero.Centre + new Vector2(0, 0.1f), -forward) - HeroHalfWidth;
        float run = hero.Source.Find("run")?.Number ?? Math.Clamp(space, 0.01f, RunIn);
        Mark("playerStartPosition", hero.Centre - forward * run);
        script.Add("isPlayerRunStartGame", run > 0);
        script.Add("startRunDirection", hero.FacesLeft ? DIRECTION.Left : DIRECTION.Right);
        script.Add("isPlayerDetectAttack", hero.Source.Find("charges"));
        script.Add("isPlayerCheckOnGround", true);
        // The trigger stands half a hero ahead of his place, so his leading side meets it as his
        // centre arrives. Without a run there is nothing to stop.
        if (run > 0)
            children.Add("heroStop", Trigger("end-part", hero.Source, hero.Centre + forward * HeroHalfWidth,
                new Vector2(0.04f, 1)));
    }

    void WritePins()
    {
        // A pin that is really a thing, such as a rope, has no bar and gets its object from
        // WriteThings.
        foreach (var pin in layout.Pins.Where(pin => pin.IsBar))
        {
            // A pin that is both fixed and sliding gets the fixed prefab. The slide is turned back
            // by the pin's own angle, so travel is in the pin's frame: for a pin pointing up, a
            // slide of [1, 0] becomes [0, -1]. Handles grow with views above 5.5, so a view of 11
            // doubles them and a smaller one leaves them at 1.
            children.Add(pin.Name, new Draft(pin.Source)
            {
                { "prefab", pin.IsFixed ? "pins/fixed" : pin.Slide != null ? "pins/slider" : "pins/pin" },
                { "at", pin.Head },
                { "rotation", pin.Direction.Angle() },
                { "length", pin.Length },
                { "travel", pin.Slide?.Rotated(-pin.Direction.Angle()) },
                {
                    nameof(PinShape),
                    new Draft(pin.Source) { { "handleScale", MathF.Max(1, layout.ViewSize / UsualView) } }
                },
                pin.Settings,
            });
        }
        // Unlike the objects above, this list holds all pins, things included, in the layout's
        // order. Solution steps count pins from 1, so step.Pin 3 means Pins[2].
        script.Add("lstKeys", layout.Pins.Select(pin => pin.Source.With(pin.Name)));
        script.Add("lstKeyHint", layout.Solution.Select(step => new Draft(file["solution"])
        {
            { "time", step.After }, { "key", layout.Pins[step.Pin - 1].Name }, { "isCheckWin", step.IsNeeded },
        }));
    }

    void WriteThings()
    {
        foreach (var thing in layout.Things.Where(thing => !thing.IsHero))
        {
            // One copy is made for each point. The scale factor steps through fractions of 0.618
            // i, staying above 0.8 and at most 1: the first copies get 1, 0.876 and 0.953. A thing
            // that faces left is mirrored by a negative x scale.
            var copies = thing.Points.Select((point, i) => new Draft(thing.Source)
            {
                { "prefab", thing.Kind!.Prefab },
                { "at", point },
                // Drops of one size would lock into a crystal instead of running level.
                { "scale", thing.Kind.Scale * new Vector2(thing.FacesLeft ? -1 : 1, 1) * (1 - i * 0.618f % 1 * 0.2f) },
                thing.Settings,
            }).ToList();
            // The copies of a heap become numbered children, word#1 and on, of one object that
            // bears the thing's name. Anything else is its first copy alone.
            var drops = copies.Select((copy, i) => (thing.Source.With($"{thing.Word}#{i + 1}"), copy.Node));
            children.Add(thing.Name, thing.IsHeap
                ? new Draft(thing.Source) { { "children", thing.Source.With(drops) } } : copies[0]);
        }
        // The hero is skipped above but takes part here. Things that share a role are gathered, so
        // that one script field can receive them all.
        foreach (var role in layout.Things.GroupBy(thing => thing.Role))
        {
            var names = role.Select(thing => thing.Source.With(thing.Name)).ToList();
            // The window is the base's own, but a level whose pins open it names it, as it names its enemies.
            var declaredBy = Member.Find(scriptType, role.Key)?.Info.DeclaringType;
            // IsSubclassOf is false for LevelBase itself, so a field that the base declares is
            // passed over unless it is the window. One thing is given as a single value, several
            // as a list.
            if (declaredBy?.IsSubclassOf(typeof(LevelBase)) == true || role.Key == nameof(LevelBase.window))
                script.Add(role.Key, names.Count == 1 ? names[0] : names[0].With(names));
            else if (role.First().Word == "girl") // She is glad to be saved, even by a script that does not know her.
                WriteCue(names[0], new Draft(names[0]) { { "won", true }, { "calls", $"{role.Key}.PlayWin" } });
        }
    }

    /// <summary>The goal is something to reach, enemies to beat, or the first after the second.</summary>
    void WriteGoal()
    {
        var (goal, beat) = (file.Find("goal"), file.Find("beat"));
        script.Add("isCheckLevelDone", goal != null || beat != null);
        // With no goal, the last death ends the level at once. With one, it only switches on the
        // goal trigger, which is written below as inactive.
        if (beat != null)
            WriteCue(beat, new Draft(beat) { { "dead", beat },
                { "calls", goal == null ? "level.LevelDone" : "goal.SetActive(true)" } });
        if (goal == null)
            return;

        // A goal given as a bare place is wrapped as its "at", so the rest has one form to read.
        if (goal.Kind != NodeKind.Map)
            goal = new Draft(goal) { { "at", goal } }.Node;
        goal.Allow("at", "size", "do");
        // A single word may name a thing or a room. If it names a thing, the trigger is centred
        // there, is 1 wide instead of 0.3, and gets a GoalCarrier that names the thing; otherwise
        // Places reads it.
        var thing = goal["at"].Kind == NodeKind.Scalar ? layout.Thing(goal["at"]) : null;
        var size = goal.Find("size")?.As<Vector2>() ?? new Vector2(thing == null ? 0.3f : 1, 0.5f);
        var trigger = Trigger("level-done", goal, thing?.Centre ?? layout.Places.Read(goal["at"]), size,
            goal.Find("do"));
        trigger.Add("active", beat == null);
        trigger.Add(nameof(GoalCarrier), thing == null ? null : new Draft(goal) { { "thing", thing.Name } });
        // The name must stay "goal", since the cue for beaten enemies calls goal.SetActive.
        children.Add("goal", trigger);
    }

    /// <summary>Without a door to leave by, the hero celebrates where he stands.</summary>
    void WriteExit()
    {
        var exit = file.Find("exit");
        script.Add("isWinInstant", exit == null);
        script.Add("timeDelayWin", 0.5f);
        if (exit == null)
            return;
        var place = layout.Places.Read(exit);
        children.Add("exit", new Draft(exit) { { "prefab", "things/mechanisms/exit" }, { "at", place } });
        // The trigger at the door starts inactive, so reaching the door before the win does not
        // complete the level. The cue wakes it after the win, with a wait of 2, by the name
        // "finish".
        var finish = Trigger("level-completed", exit, place, new Vector2(0.1f, 1));
        finish.Add("active", false);
        children.Add("finish", finish);
        WriteCue(exit, new Draft(exit) { { "won", true }, { "wait", 2 }, { "calls", "finish.SetActive(true)" } });
        script.Add("window", "exit");
        // The hero runs towards the side of the building where the door is: left if it lies left
        // of the hollow's centre, right otherwise.
        script.Add("winRunDirection", place.X < layout.Floorplan.Hollow.Centre.X ? DIRECTION.Left : DIRECTION.Right);
    }

    void WriteRewards()
    {
        script.Add("isNextStory", file.Find("story") != null);
        script.Add("sceneStory", file.Find("story"));
        if (file.Find("gift") is not { } gift)
            return;
        gift.Allow("booth", "picture");
        // Exactly one entry is accepted, so naming both a booth and a picture is an error. {booth:
        // 3} gives the type Booth and the item "ItemShow3".
        var (kind, number) = gift.Entries is [var only] ? only : throw gift.Expected("{booth: N} or {picture: N}");
        script.Add("isGiftItemMuseum", true);
        script.Add("typeGiftItem", kind.Is("booth") ? TypeItem.Booth : TypeItem.FramePicture);
        script.Add("itemShowGift", number.With($"ItemShow{number.Text}"));
    }

    /// <summary>
    /// Things, goal and exit share the counter, so their cues get different names: cue1, cue2 and
    /// on.
    /// </summary>
    void WriteCue(Node place, Draft fields) =>
        children.Add($"cue{++cues}", new Draft(place) { { nameof(Cue), fields } });

    /// <summary>Adds a point of the scene and gives it to the script's field of the same name.</summary>
    void Mark(string field, Vector2 point)
    {
        children.Add(field, new Draft(file) { { "at", point } });
        script.Add(field, field);
    }

    /// <summary>
    /// Foot is the bottom middle of the box: the collider is raised by half its height, so a
    /// trigger of height 1 placed at y 2 covers 2 to 3.
    /// </summary>
    static Draft Trigger(string prefab, Node place, Vector2 foot, Vector2 size, Node? calls = null) => new(place)
    {
        { "prefab", $"triggers/{prefab}" },
        { "at", foot },
        { "size", size },
        { "onEnter", calls },
        { nameof(BoxCollider), new Draft(place) { { "offset", new Vector2(0, size.Y / 2) } } },
    };
}
