/*
 * Takes a pin from press to done. PinShape passes the pointer to Press, Drag and Release; AutoPull
 * does without it. For a Normal pin SetMove only sets flags, and OnUpdate slides it out along
 * direction or home to originPosition. A Move pin runs a tween that ends in Arrive. A finished
 * pull and each arrival are reported through Announce, and OnContactEnter can send either type
 * back.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Flow;

namespace Linchpin.Game.Gameplay.Pins;

/// <summary>A pin: a bar that slides out along its axis, or a block that toggles between two places.</summary>
public class KeyBase : Component
{
    public KeyType type;
    /// <summary>What turns the pin back when it runs into it.</summary>
    public LayerMask colliderLayerMask;
    public AudioClip? pullClip;
    /// <summary>The pin follows the finger, and goes out when let go at least <see cref="distance"/> away.</summary>
    public bool isOnDrag;
    public float distance;
    /// <summary>
    /// On a Normal pin, isPullOut holds from the start of the slide, while isDone waits until the
    /// pin has passed distanceOut.
    /// </summary>
    public bool isDrag, isPullOut, isDone, isAuto, isMove, isMoveOut, isColliderEnter, isOrigin;
    public float distanceOut = 10, speedMoveOut, speedMoveIn;
    public AudioClip? collisionClip;

    /// <summary>A block's other place.</summary>
    public SceneObject? targetTransform;
    public float durationMove = 1;
    /// <summary>A block counts as done back at its start, not at its other place.</summary>
    public bool isOriginDoneTrue;
    public bool isCollisionKeyMove;
    public bool isDelayDone;
    public float delayMoveTime;

    public Vector2 offset, direction, originPosition;
    public bool isMoving;
    public Vector2 currentPosition;
    public bool isLevelWon;
    public Vector2 targetPosition;

    bool isHeld;
    Tween? move;

    public bool IsDone => isDone;

    /// <summary>Where to press, in the world.</summary>
    public virtual Vector2 HandlePosition => Get<PinShape>()?.handle.Position ?? Position;

    /// <summary>Whether a press would do anything now.</summary>
    public bool CanPress => !IsLocked && type switch
    {
        // The first level's pins answer only to its tutorial.
        KeyType.Normal => GameManagers.LevelCurrent != 0 && IsFree,
        KeyType.Move => !isMoving && !isLevelWon,
        _ => false,
    };

    static bool IsLocked => GameController.Instance is { isPreventPull: true };

    bool IsFree => !isAuto && !isDone && !isPullOut
        && GameController.Instance is { gameState: GameState.Play, isUIOverride: false };

    /// <summary>
    /// Asked again at each Drag and Release, so a grip has no effect once the pin is pulled
    /// automatically or play stops.
    /// </summary>
    bool FollowsFinger => isHeld && !IsLocked && IsFree;

    protected override void OnStart()
    {
        originPosition = Position;
        LevelBase.OnWinLevel += OnCheckLevelWin;
        if (type == KeyType.Normal)
        {
            // Rounding to hundredths makes a nearly level axis exactly level, which OnAxis tests
            // for: (0.9999, 0.0004) becomes (1, 0).
            direction = Vector2.Round(Object.Right * 100) / 100;
            Log.Info("===========> dir= " + direction);
        }
        else if (type == KeyType.Move)
        {
            currentPosition = Position;
            // The target only marks a place, so it is hidden once its position is read. Without
            // one, both places are the same.
            targetPosition = targetTransform?.Position ?? Position;
            targetTransform?.SetActive(false);
        }
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed pin.
    /// </summary>
    protected override void OnDestroy() => LevelBase.OnWinLevel -= OnCheckLevelWin;

    void OnCheckLevelWin() => isLevelWon = true;

    public void SetDone() => isDone = true;
    public void SetTargetPostion(Vector2 v) => targetPosition = v;
    public bool GetIsOriginState() => isOrigin;

    public void Press(Vector2 finger)
    {
        if (!CanPress)
            return;
        if (type == KeyType.Move)
        {
            AutoPullMove();
        }
        else if (isOnDrag)
        {
            isHeld = true;
            // Stops a slide home, which would pull against the finger. The offset then keeps the
            // pin from jumping to the finger.
            isMove = false;
            offset = Position - finger;
        }
        else
        {
            SetMove(true);
        }
    }

    public void Drag(Vector2 finger)
    {
        if (!FollowsFinger)
            return;
        isDrag = true;
        if (isColliderEnter)
            return;
        Log.Info("============> Drag key= " + Object.Name);
        Position = OnAxis(finger + offset);
        Log.Info("====================> New pos= " + Position);
    }

    public void Release()
    {
        // With a distance of 1, a pin let go 1.2 from its start goes out; at 0.8 it slides home.
        if (FollowsFinger)
            SetMove(Vector2.Distance(Position, originPosition) >= distance);
        isHeld = false;
    }

    // The point of the axis that has the wanted x or the one that has the wanted y, never behind the start.
    Vector2 OnAxis(Vector2 wanted)
    {
        // How far along the axis x alone and y alone would put the pin. From (0, 0) with direction
        // (0.6, 0.8), a wanted (1.2, 0.8) gives (2, 1), so byX is (1.2, 1.6) and byY is (0.6,
        // 0.8).
        var travel = (wanted - originPosition) / direction;
        var byX = originPosition + direction * MathF.Max(travel.X, 0);
        var byY = originPosition + direction * MathF.Max(travel.Y, 0);
        // On a level or upright axis one division was by zero, so only the other point is usable.
        if (direction.X == 0 || direction.Y == 0)
            return direction.X == 0 ? byY : byX;
        // The coordinate in which the points differ most decides, and the larger absolute value
        // wins. In the example that is y, 1.6 against 0.8, so byX.
        Vector2 apart = Vector2.Abs(byX - byY), further = Vector2.Abs(byX) - Vector2.Abs(byY);
        return (apart.X >= apart.Y ? further.X : further.Y) > 0 ? byX : byY;
    }

    public void SetMove(bool isOut)
    {
        Log.Info("===========================> Key on click");
        isMove = true;
        isMoveOut = isOut;
        (isOut ? pullClip : collisionClip).Play();
        // A call with false leaves the flag alone; SlideHome clears it on arrival.
        isPullOut |= isOut;
    }

    /// <summary>Pulls the pin without a finger, as the hint replay and the tutorial do.</summary>
    public virtual void AutoPull()
    {
        if (type == KeyType.Move)
            AutoPullMove();
        else if (type == KeyType.Normal)
            AutoPullNormal();
    }

    public void AutoPullNormal()
    {
        // From here IsFree is false, so the finger has no more say in this pin.
        isAuto = true;
        if (!isDone)
            SetMove(true);
    }

    public void AutoPullMove()
    {
        if (isMoving || isLevelWon)
            return;
        isMoving = true;
        pullClip.Play();
        // currentPosition is the goal of the last move, so it tells which end to make for now.
        MoveTo(toOrigin: currentPosition != originPosition);
    }

    void MoveTo(bool toOrigin)
    {
        isOrigin = toOrigin;
        currentPosition = toOrigin ? originPosition : targetPosition;
        // A collision can come here in mid-move, and two tweens would fight over the position.
        move?.Stop();
        move = Object.MoveTo(currentPosition, durationMove, Ease.OutQuad).Then(Arrive);
    }

    void Arrive()
    {
        move = null;
        if (isDelayDone)
            After(delayMoveTime, () => isMoving = false);
        else
            isMoving = false;
        // With isOriginDoneTrue false, the first arrival at the other place gives true and the
        // return gives false.
        isDone = isOrigin == isOriginDoneTrue && !isDone;
        Announce();
    }

    static void Announce()
    {
        GameController.CheckWin?.Invoke();
        GameController.FirstPull?.Invoke();
        GameController.PullOut?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (type != KeyType.Normal || !isMove)
            return;
        // A hit leaves isMoveOut true, so isColliderEnter alone turns the pin round.
        if (isMoveOut && !isColliderEnter)
            SlideOut();
        else
            SlideHome();
    }

    void SlideOut()
    {
        // Tested before the step, so the pin comes to rest a little beyond distanceOut.
        if (Vector2.Distance(Position, originPosition) > distanceOut)
        {
            isMove = false;
            isDone = true;
            Announce();
        }
        Position += direction * speedMoveOut * Time.Delta;
    }

    void SlideHome()
    {
        Log.Info("===================> move in: " + originPosition);
        // A pin turned back by a hit cannot be pressed until isPullOut is cleared here.
        if (Object.StepTowards(originPosition, speedMoveIn))
            isMove = isMoveOut = isColliderEnter = isPullOut = false;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!colliderLayerMask.Contains(contact.Other.Object.Layer))
            return;
        Log.Info("=============> On collider Key");
        if (move is not null && isCollisionKeyMove)
            MoveTo(toOrigin: true);
        // Only the first hit of an outward slide counts, so the clip does not repeat on the way
        // home.
        if (isMove && isMoveOut && !isColliderEnter)
        {
            isColliderEnter = true;
            collisionClip.Play();
        }
    }
}
