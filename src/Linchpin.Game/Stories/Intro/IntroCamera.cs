using Linchpin.Engine.Objects;

namespace Linchpin.Game.Stories.Intro;

/// <summary>Settings for an intro camera that follows the hero. It does nothing by itself.</summary>
public class IntroCamera : Component
{
    public bool isMovePlayer;
    public float speedMovePlayer = 5;
    public SceneObject? playerTransform;
}
