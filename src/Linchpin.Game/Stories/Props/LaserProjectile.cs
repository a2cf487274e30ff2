using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Stories.Props;

/// <summary>
/// A shot that flies down and to the left, and bursts somewhere beyond x -5.5. Spent, it goes back to the pool.
/// </summary>
public class LaserProjectile : Component
{
    const float Speed = 30, Heading = 223;

    public SceneObject? target;
    public Prefab? objImpact;
    public AudioSource? audioSource;

    float pointX;

    public static Vector2 VectorFromAngle(float theta) => new(MathF.Cos(theta), MathF.Sin(theta));

    public void _Init(SceneObject _target) => target = _target;

    protected override void OnEnable()
    {
        pointX = Rng.Range(-7f, -5.5f);
        Object.LocalRotation = Heading;
        if (VariableSystem.IsSound)
            audioSource?.Play();
    }

    protected override void OnUpdate()
    {
        Position += Maths.Direction(Heading) * Speed * Time.Delta;
        if (Position.X >= pointX)
            return;
        objImpact?.Spawn(Position).DestroyAfter(2);
        Pool.Recycle(Object);
    }
}
