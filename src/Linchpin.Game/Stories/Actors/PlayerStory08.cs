/*
 * Moves a swimming hero either in a fixed direction or towards a target, one step per update.
 * StartMove and SetMoveTarget set the mode and speed, and OnUpdate then runs both movers, of which
 * at most one acts. The fixed direction has precedence, because MoveTarget steps only while isMove
 * is false.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The hero who swims ashore in story 8.</summary>
public class PlayerStory08 : SetupAnimation
{
    public float speed;
    [ClipName] public string strSwimming = "", strStory8 = "";
    public AudioClip? swimmingClip;
    public SceneObject? target;
    public bool isMove, isMoveTarget;
    public DIRECTION direction;

    public virtual void Move()
    {
        if (isMove)
            Object.Step(direction, speed);
    }

    public virtual void StartMove(DIRECTION _dir, float _speed)
    {
        SetSpeed(_speed);
        (direction, isMove) = (_dir, true);
        AudioManager.Instance?.PlaySoundLoop(swimmingClip, 1, 0);
    }

    public virtual void StopMove()
    {
        // A hero without a swimming clip leaves alone a sound loop that something else may have
        // started.
        if (swimmingClip != null)
            AudioManager.Instance?.StopSoundLoop();
        isMove = false;
    }

    public virtual void SetMoveTarget(float _speed)
    {
        SetSpeed(_speed);
        (isMove, isMoveTarget) = (false, true);
    }

    public virtual void PlayStory08() => Once(strStory8);

    public virtual void PlaySwimming() => Loop(strSwimming);

    public void MoveTarget(float _speed)
    {
        SetSpeed(_speed);
        if (isMoveTarget && !isMove && target != null && Object.StepTowards(target.Position, speed))
            isMoveTarget = false;
    }

    protected override void OnUpdate()
    {
        Move();
        // Zero means "keep the speed" in SetSpeed, so after SetMoveTarget(3) this call still moves
        // him at 3.
        MoveTarget(0);
    }

    void SetSpeed(float value) => speed = value == 0 ? speed : value;
}
