/*
 * Steps the horse along in one direction on each update while isMove is set. Falling halts the
 * ride, and after a pause its routine starts the same movement again, downward.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Props;

/// <summary>The horse with its riders. It gallops, and it falls.</summary>
public class ObjectStep2Level17 : Component
{
    public PlayerAnimation? playerAnim;
    public HorseAnimation? horseAnim;
    public float speed = 3;
    public AudioClip? playerOhNoClip, playerFallingClip;
    public bool isMove;
    public DIRECTION direction = DIRECTION.Right;

    public virtual void Move()
    {
        if (isMove)
            Object.Step(direction, speed);
    }

    /// <summary>
    /// Leaves speed alone, so the fall goes at the pace of the gallop unless speed is set in
    /// between.
    /// </summary>
    public virtual void StartMove(DIRECTION _dir) => (direction, isMove) = (_dir, true);

    public virtual void StopMove()
    {
        AudioManager.Instance?.StopSoundLoop();
        isMove = false;
    }

    public virtual void Falling()
    {
        playerOhNoClip.Play();
        // The ride must stop before the routine runs, or the horse would go on sideways through
        // the second of idling.
        StopMove();
        horseAnim?.SetAttachmentBong();
        Run(IEFalling());
    }

    protected override void OnUpdate() => Move();

    Routine IEFalling()
    {
        horseAnim?.PlayIdle();
        yield return Wait.Seconds(1);
        playerFallingClip.Play();
        StartMove(DIRECTION.Down);
        horseAnim?.PlayFalling();
        playerAnim?.PlayFrighten();
    }
}
