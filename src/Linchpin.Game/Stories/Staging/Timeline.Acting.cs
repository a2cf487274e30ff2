/*
 * Carries out the timeline's verbs for actors and props: showing, moving, dressing, speaking. Most
 * verbs reach their performer through Actor, which resolves the object named in the scene, and
 * those that need a skeleton go on through FigureOf. A prop to be dropped and the speaker of a
 * bubble are used as given. Verbs don't wait: timed ones start a tween or a short-lived object and
 * return, so any later step hangs on the tween's callback.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Staging;

// The verbs that follow the name of an actor or a prop.
public sealed partial class Timeline
{
    const float PopSeconds = 0.3f;

    public void Show(SceneObject who) => Actor(who).SetActive(true);

    public void Hide(SceneObject who) => Actor(who).SetActive(false);

    /// <summary>Grows out of nothing.</summary>
    public void Pop(SceneObject who)
    {
        // The size at the call is what the tween grows back to, so the actor must be at full size
        // by then. Multiplying keeps the signs: a mirrored actor of scale (-1, 1) starts at
        // (-0.01, 0.01) and grows without turning round.
        var size = Actor(who).Scale;
        Actor(who).Scale = size * 0.01f;
        Show(who);
        Actor(who).ScaleTo(size, PopSeconds, Ease.OutBack);
    }

    /// <summary>Shrinks to nothing.</summary>
    public void Vanish(SceneObject who)
    {
        var size = Actor(who).Scale;
        Actor(who).ScaleTo(size * 0.01f, PopSeconds, Ease.InBack).Then(() =>
        {
            // Hidden first and only then restored, so the full size is not seen again, yet a later
            // Show or Pop finds it.
            Hide(who);
            Actor(who).Scale = size;
        });
    }

    public void Play(SceneObject who, string clip) => FigureOf(who).Play(clip);

    /// <summary>Plays a clip once, and holds its end or goes on with another.</summary>
    public void Once(SceneObject who, string clip, string? then = null)
    {
        FigureOf(who).Play(clip, loop: false);
        if (then != null)
            FigureOf(who).Queue(then);
    }

    /// <summary>Shows an attachment or a mood in a slot; <c>none</c> empties it.</summary>
    public void Wear(SceneObject who, string slot, string attachment) => FigureOf(who).SetAttachment(slot, attachment);

    public void Skin(SceneObject who, string skin) => FigureOf(who).SetSkin(skin);

    public void Face(SceneObject who, DIRECTION side)
    {
        var figure = FigureOf(who);
        // Each of the three mirrors the figure, so two of them cancel out. With a negative world
        // scale and flipX set but a plain rig, true ^ true ^ false is false: it looks right, and
        // only a call for Left flips it. World scale also counts a mirrored parent.
        bool looksLeft = figure.Object.WorldScale.X < 0 ^ figure.flipX ^ figure.rig.IsMirrored;
        if (looksLeft != (side == DIRECTION.Left))
            Actor(who).FlipX();
    }

    public void Walk(SceneObject who, float x, float seconds, string then = "idle") =>
        Go(who, "walk", x, seconds, then);

    public void Run(SceneObject who, float x, float seconds, string then = "idle") => Go(who, "run", x, seconds, then);

    /// <summary>
    /// Turns towards an x, goes there in a clip and then plays another, unless it was given one on the way.
    /// </summary>
    public void Go(SceneObject who, string clip, float x, float seconds, string then = "idle")
    {
        // An x equal to the present one counts as right. Face needs a skeleton, so a prop without
        // one throws here, before it has moved.
        Face(who, x < Actor(who).Position.X ? DIRECTION.Left : DIRECTION.Right);
        var going = FigureOf(who).Play(clip);
        Actor(who).MoveToX(x, seconds, Ease.Linear).Then(() =>
        {
            // Compares with what Play returned for this trip, so a clip given meanwhile is not cut
            // short on arrival.
            if (FigureOf(who).Current() == going)
                Play(who, then);
        });
    }

    public void Move(SceneObject who, float x, float y, float seconds = 0, Ease ease = Ease.InOutSine) =>
        Actor(who).MoveTo(new Vector2(x, y), seconds, ease);

    public void Jump(SceneObject who, float x, float y, float seconds, float height = 1) =>
        Actor(who).JumpTo(new Vector2(x, y), height, seconds);

    /// <summary>Changes its scale, keeping the way it faces.</summary>
    public void Scale(SceneObject who, float size, float seconds = 0, Ease ease = Ease.InOutSine) =>
        Actor(who).ScaleTo(new Vector2(float.CopySign(size, Actor(who).Scale.X), size), seconds, ease);

    public void Turn(SceneObject who, float degrees, float seconds = 0, Ease ease = Ease.InOutSine) =>
        Actor(who).RotateTo(degrees, seconds, ease);

    /// <summary>Changes the opacity of all that it draws.</summary>
    public void Fade(SceneObject who, float alpha, float seconds = 0)
    {
        foreach (var part in Actor(who).GetAllInChildren<Renderer>())
            part.FadeTo(alpha, seconds, Ease.Linear);
    }

    /// <summary>
    /// Sets only the first renderer found, and does nothing if there is none.
    /// </summary>
    public void Order(SceneObject who, int order) => Actor(who).GetInChildren<Renderer>()?.order = order;

    public void Shake(SceneObject who, float seconds, float reach = 0.06f)
    {
        var (shaken, last) = (Actor(who), Vector2.Zero);
        shaken.Animate(t =>
        {
            // Time is t * seconds, so a longer shake is not a slower one, and the two rates keep x
            // and y out of step. The reach shrinks to nothing: 0.06 is at most 0.03 halfway and 0
            // at the end.
            var offset = new Vector2(MathF.Sin(t * seconds * 70), MathF.Sin(t * seconds * 53)) * reach * (1 - t);
            // Adds only the change since the last step, so a move under way at the same time still
            // counts. The changes sum to the last offset, which is zero, so the shake leaves no
            // shift behind.
            shaken.Position += offset - last;
            last = offset;
        }, seconds, Ease.Linear);
    }

    /// <summary>From now on it moves with another; <c>root</c> sets it free.</summary>
    public void Join(SceneObject who, SceneObject carrier) => Actor(who).SetParent(Actor(carrier));

    /// <summary>Keeps a prop in a figure's hand, until the prop is told to <c>drop</c>.</summary>
    public void Hold(SceneObject who, SceneObject prop, string bone = "handFront")
    {
        // Switches off the followers of earlier holds, so that a prop passed from hand to hand
        // obeys only the new one.
        Drop(prop);
        Show(prop);
        prop.Add(new BoneFollower { skeleton = FigureOf(who), bone = bone, turns = false });
    }

    public void Drop(SceneObject prop)
    {
        foreach (var follower in prop.GetAll<BoneFollower>())
            follower.Enabled = false;
    }

    public void Say(SceneObject who, float seconds, Sprite a, Sprite? b = null, Sprite? c = null) =>
        Speak(BubbleStyle.Say, who, seconds, a, b, c);

    public void Think(SceneObject who, float seconds, Sprite a, Sprite? b = null, Sprite? c = null) =>
        Speak(BubbleStyle.Think, who, seconds, a, b, c);

    public void Shout(SceneObject who, float seconds, Sprite a, Sprite? b = null, Sprite? c = null) =>
        Speak(BubbleStyle.Shout, who, seconds, a, b, c);

    static SceneObject Actor(SceneObject named) => StandIn.Resolve(named);

    static Skeleton FigureOf(SceneObject who) =>
        Actor(who).GetInChildren<Skeleton>() ?? throw new ContentException($"{who} has no skeleton to act with.");

    /// <summary>
    /// Pictures left out arrive as null and OfType drops them, so the bubble gets only real ones,
    /// in order. The bubble is made under the timeline's own object and removes itself after the
    /// given seconds.
    /// </summary>
    void Speak(BubbleStyle style, SceneObject who, float seconds, params Sprite?[] pictures) =>
        SceneObject.Create("bubble", Object)
            .Add(new Bubble { style = style, over = who, pictures = [.. pictures.OfType<Sprite>()] })
            .Object.DestroyAfter(seconds);
}
