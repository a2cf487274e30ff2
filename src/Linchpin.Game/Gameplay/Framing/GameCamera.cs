using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;

namespace Linchpin.Game.Gameplay.Framing;

/// <summary>The camera of levels and stories. It glides to a target, and can follow the hero sideways.</summary>
public class GameCamera : Singleton<GameCamera>
{
    public bool isMovePlayer;
    public float speedMovePlayer = 5;
    public bool isMoveTarget;
    public SceneObject? playerTransform, targetTransform;
    public float speedMoveTarget;
    public bool isStopAtEnd;
    public Camera cameraMain = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        cameraMain = Get<Camera>()!;
    }

    public virtual void SetMoveTarget(SceneObject _target, float _speed, bool _isStopAtEnd) =>
        (targetTransform, speedMoveTarget, isStopAtEnd, isMoveTarget) = (_target, _speed, _isStopAtEnd, true);

    public virtual void SetPosition(SceneObject _target) => Position = _target.Position;

    /// <summary>Changes half the height of the view to a value, over some seconds and after a delay.</summary>
    public virtual void Zoom(float _value, float _duration, float _timeDelay) =>
        Object.TweenTo(() => cameraMain.size, size => cameraMain.size = size, _value, _duration, delay: _timeDelay);

    protected override void OnUpdate()
    {
        if (isMovePlayer && playerTransform is null)
            playerTransform = GameController.Hero?.Object;
        else if (isMovePlayer)
            Object.StepTowards(new Vector2(playerTransform!.Position.X, Position.Y), speedMovePlayer);

        if (!isMoveTarget || targetTransform is null)
            return;
        if (Object.StepTowards(targetTransform.Position, speedMoveTarget) && isStopAtEnd)
        {
            isMoveTarget = false;
            GameController.Instance?.isStartedGame = true;
        }
    }
}
