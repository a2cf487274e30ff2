/*
 * Carries an object sideways on each update while isMove is set; StopMove clears only that flag,
 * so speed and heading survive a stop.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Stories.Props;

/// <summary>Something that crosses the picture. Its drawing faces left at a positive x scale.</summary>
public abstract class CrossingProp : Component
{
    public bool isMove;
    public float speed;
    public Vector2 direction;

    public virtual void StartMove(float _speed, bool _isRight)
    {
        (speed, isMove) = (_speed, true);
        Head(_isRight ? 1 : -1);
    }

    public virtual void StopMove() => isMove = false;
    public void SetMoveRight() => Head(1);
    public void SetMoveLeft() => Head(-1);

    public void Move()
    {
        if (isMove)
            Position += direction * speed * Time.Delta;
    }

    protected override void OnUpdate() => Move();

    void Head(float side)
    {
        direction = Object.Right * side;
        // The absolute value makes repeated calls harmless: a scale of 2 becomes -2 heading right,
        // however often it is set, and 2 heading left.
        Object.Scale = Object.Scale.WithX(-side * MathF.Abs(Object.Scale.X));
    }
}
