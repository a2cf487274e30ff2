using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>A chain of hinged links that hangs from this object and holds a load until it is cut.</summary>
public sealed class RopeLine : Component
{
    /// <summary>Links overlap a little, so that no swipe slips between two.</summary>
    const float LinkOverlap = 1.3f;

    public required Prefab prebRopePart;
    public required LineRenderer lineRenderer;
    public SceneObject? attachObject;
    /// <summary>The number of links, or 0 for as many as reach the load. After a cut, those left hanging.</summary>
    public int ropeLength;
    /// <summary>A sideways impulse that starts the load swinging.</summary>
    public float startForce = 10;
    public Prefab? cutEffect;
    public bool ropeIsCut;

    readonly List<RopePart> parts = [];
    LineRenderer? cutLine;
    RopeJoint? backing;

    public bool RopeIsCut => ropeIsCut;

    public IReadOnlyList<RopePart> Parts => parts;

    public void OnRopeCut(RopePart cutPart)
    {
        if (ropeIsCut || GameController.IsIn(GameState.Win))
            return;
        int indexCut = Math.Max(0, parts.IndexOf(cutPart));
        ropeLength = indexCut + 1;
        parts.ForEach(part => part.Object.DisableColliders());
        parts[indexCut].joint.Enabled = false;
        cutLine = SceneObject.Create("Cut Line", Object).Add(lineRenderer.CopyLook());
        cutLine.FadeTo(0, 0.3f, delay: 0.2f);
        Release(parts[indexCut]);
    }

    /// <summary>Drops the load and leaves the rope whole.</summary>
    public void AutoCutRope()
    {
        if (parts.Count > 0)
            Release(parts[^1]);
    }

    protected override void OnStart()
    {
        var load = attachObject?.Get<Body>();
        var loadMiddle = attachObject?.Middle() ?? Position;
        AddLink().rb.type = BodyType.Kinematic;
        float spacing = 2 * parts[0].Get<CircleCollider>()!.radius;
        if (ropeLength < 1)
            ropeLength = 1 + Math.Max(1, (int)MathF.Round(Vector2.Distance(Position, loadMiddle) / spacing));
        // A load placed to one side starts there, and swings.
        var down = loadMiddle == Position ? -Vector2.UnitY : (loadMiddle - Position).Normalized();
        while (parts.Count < ropeLength)
        {
            var (above, link) = (parts[^1], AddLink());
            link.Position = above.Position + down * spacing;
            (above.joint.connectedBody, above.joint.connectedAnchor) = (link.rb, link.Object.ToLocal(above.Position));
        }
        parts.ForEach(part => part.Get<CircleCollider>()!.radius *= LinkOverlap);
        parts[^1].joint.Enabled = load != null;
        if (load != null)
            Hang(load, loadMiddle, spacing * (ropeLength - 1));
    }

    protected override void OnLateUpdate()
    {
        Trace(lineRenderer, 0, ropeLength);
        if (cutLine != null)
            Trace(cutLine, ropeLength, parts.Count);
    }

    RopePart AddLink()
    {
        parts.Add(prebRopePart.Spawn<RopePart>(Position, Object));
        parts[^1].Object.Layer = Object.Layer;
        return parts[^1];
    }

    void Hang(Body load, Vector2 middle, float length)
    {
        var anchor = load.Object.ToLocal(middle);
        load.Position += parts[^1].Position - middle;
        (parts[^1].joint.connectedBody, parts[^1].joint.connectedAnchor) = (load, anchor);
        backing = parts[0].Object.Add(
            new RopeJoint { connectedBody = load, connectedAnchor = anchor, maxLength = length });
        load.AddImpulse(new Vector2(startForce, 0));
        if (load.Object.SolidCollider() is { } collider)
            parts.ForEach(part => part.Object.PassThrough(collider));
    }

    void Release(RopePart at)
    {
        ropeIsCut = true;
        parts[^1].joint.Enabled = false;
        backing?.Enabled = false;
        cutEffect?.Spawn(at.Position);
        GameController.CheckWin?.Invoke();
        // A cut is a move as a pull is: the first one shows the restart button.
        GameController.FirstPull?.Invoke();
    }

    void Trace(LineRenderer line, int first, int end)
    {
        line.points.Clear();
        for (int i = first; i < end; i++)
            line.points.Add(parts[i].Position);
    }
}
