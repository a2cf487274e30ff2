namespace Linchpin.Game.Levels.Layouts;

/// <summary>Keeps its object on another without being part of that one's body, and stays where it was last seen.</summary>
public sealed class Follower : Component
{
    public required SceneObject target;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (target.Exists() && target.Position != Position)
            Position = target.Position;
    }
}
