/*
 * Adds setters to scene objects that change one part of the place, rotation or scale and write the
 * rest back as it was. Names with Local work relative to the parent, and the plain position and
 * rotation ones in the world. The world scale setters convert through the parent's world scale,
 * since the value they write is the object's own Scale. The copy methods that take a target read
 * from it and write to the object they are called on.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core.Extensions;

/// <summary>Changes to one part of an object's place, rotation or scale.</summary>
public static class TransformExtenstions
{
    extension(SceneObject t)
    {
        /// <summary>Turns the object to face the other way.</summary>
        public SceneObject ChangeXScale()
        {
            t.FlipX();
            return t;
        }

        /// <summary>Whether the object stands to the right of the target.</summary>
        public bool IsBetterXPos(SceneObject target) => t.Position.X > target.Position.X;

        // Under a parent of world scale 2, a wanted 3 is written as 1.5; without a parent the
        // value is written unchanged. The parent's scale must not be zero on either axis, as it is
        // the divisor.
        public void SetWorldScale(Vector2 scale) => t.Scale = scale / (t.Parent?.WorldScale ?? Vector2.One);

        // The own Y scale stays as it is.
        public void SetXWorldScale(float value) => t.SetXLocalScale(value / (t.Parent?.WorldScale.X ?? 1));

        public void SetYWorldScale(float value) => t.SetYLocalScale(value / (t.Parent?.WorldScale.Y ?? 1));

        public void SetUniformWorldScale(float scale) => t.SetWorldScale(new Vector2(scale));

        public void ResetWorldScale() => t.SetWorldScale(Vector2.One);

        public void SetXLocalScale(float value) => t.Scale = t.Scale.WithX(value);

        public void SetYLocalScale(float value) => t.Scale = t.Scale.WithY(value);

        public void SetUniformLocalScale(float scale) => t.Scale = new Vector2(scale);

        public void SetXPosition(float value) => t.Position = t.Position.WithX(value);

        public void SetYPosition(float value) => t.Position = t.Position.WithY(value);

        public void SetXLocalPosition(float value) => t.LocalPosition = t.LocalPosition.WithX(value);

        public void SetYLocalPosition(float value) => t.LocalPosition = t.LocalPosition.WithY(value);

        public void SetZEulerAngle(float degrees) => t.Rotation = degrees;

        public void SetZLocalEulerAngle(float degrees) => t.LocalRotation = degrees;

        // Goes to the world's origin, so under a moved parent the local place ends up other than
        // zero. The scale is kept.
        public void ResetLocation() => (t.Position, t.Rotation) = (Vector2.Zero, 0);

        public void ResetLocalLocation() => (t.LocalPosition, t.LocalRotation) = (Vector2.Zero, 0);

        public void ResetLocalLocationAndScale()
        {
            t.ResetLocalLocation();
            t.Scale = Vector2.One;
        }

        /// <summary>Makes the object a child at its parent's place and size.</summary>
        public SceneObject SetParentObj(SceneObject parent)
        {
            // The parent comes first, so that the place and scale written next are measured from
            // the new one. The local rotation is not reset here.
            t.SetParent(parent);
            (t.LocalPosition, t.Scale) = (Vector2.Zero, Vector2.One);
            return t;
        }

        // World values, so both objects coincide even under different parents; the scale is not
        // copied.
        public void CopyLocation(SceneObject target) => (t.Position, t.Rotation) = (target.Position, target.Rotation);

        public void CopyPosition(SceneObject target) => t.Position = target.Position;

        public Vector2 CopyPosition() => t.Position;

        // Local values, so the two objects coincide only where their parents do.
        public void CopyLocalLocation(SceneObject target) =>
            (t.LocalPosition, t.LocalRotation) = (target.LocalPosition, target.LocalRotation);

        public void CopyLocalLocationAndScale(SceneObject target)
        {
            t.CopyLocalLocation(target);
            t.Scale = target.Scale;
        }
    }
}
