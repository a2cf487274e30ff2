/*
 * Adds short calls to widgets and scroll views that read or write their size, pivot, local place
 * and scroll offset. The four corner setters go through PlaceCorner, which turns the wanted corner
 * place into a place for the pivot. It uses the pivot and size of that moment, so set those first
 * and place the corner last.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Core.Extensions;

/// <summary>Sizing and placing widgets, and moving scroll views.</summary>
public static class RectTransformExtensions
{
    extension(Widget rect)
    {
        public void DestroyChildren()
        {
            foreach (var child in rect.Object.Children)
                child.Destroy();
        }

        public void SetDefaultScale() => rect.Object.Scale = Vector2.One;

        /// <summary>The rectangle's centre on the screen.</summary>
        public Vector2 WorldToScreenPoint() => rect.WorldRect.Center;

        // The local position is not adjusted, so a corner placed earlier has to be placed again.
        public void SetPivotAndAnchors(Vector2 point) => rect.pivot = rect.anchor = point;

        public Vector2 GetSize() => rect.Size;

        public float GetWidth() => rect.Size.X;

        public float GetHeight() => rect.Size.Y;

        // Writes to the target, while the copy methods for scene objects write to the object they
        // are called on.
        public void CopyRectPosition(SceneObject target) => target.LocalPosition = rect.Object.LocalPosition;

        public void SetPositionOfPivot(Vector2 place) => rect.Object.LocalPosition = place;

        public void SetLeftBottomPosition(Vector2 place) => rect.PlaceCorner(Vector2.Zero, place);

        // Corners are given as shares of the size with Y upwards, so the top left is (0, 1).
        public void SetLeftTopPosition(Vector2 place) => rect.PlaceCorner(Vector2.UnitY, place);

        public void SetRightBottomPosition(Vector2 place) => rect.PlaceCorner(Vector2.UnitX, place);

        public void SetRightTopPosition(Vector2 place) => rect.PlaceCorner(Vector2.One, place);

        /// <summary>The rectangle grows around its pivot.</summary>
        public void SetSize(Vector2 size) => rect.Size = size;

        public void SetWidth(float width) => rect.Size = rect.Size.WithX(width);

        public void SetHeight(float height) => rect.Size = rect.Size.WithY(height);

        // With a centred pivot and a size of 100 by 40, a left bottom corner at (10, 20) puts the
        // pivot at (60, 40).
        void PlaceCorner(Vector2 corner, Vector2 place) =>
            rect.SetPositionOfPivot(place + (rect.pivot - corner) * rect.Size);
    }

    extension(ScrollView scroll)
    {
        /// <summary>1 at the top of the content, 0 at its foot.</summary>
        public float GetNormalizePosition() => scroll.NormalizedY;

        // Offsets grow downwards while positions grow upwards: with 400 hidden, position 0.25
        // scrolls to 300.
        public void SetScrollPosition(float position) =>
            scroll.ScrollTo((1 - position) * scroll.HiddenHeight, UIExtensions.ScrollSeconds);

        public void SnapTo(Widget target, float offsetX, float offsetY) => scroll.ScrollToCeneter(target, offsetY);
    }
}
