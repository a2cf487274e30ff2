using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>
/// With the switch pressed: pins 2 and 3 out walk the hero left to his mark; pin 3 out with pin 2 still in sends a
/// hero who stands at the mark running left. Won at the goal.
/// </summary>
public sealed class Level347 : RuinsLevel
{
    public required SwitchBase _switch;
    public required SceneObject moveTarget;

    protected override bool StartsTurned => true;

    public override void PullOut()
    {
        if (AreOut(2, 3) && _switch.isTurnOn && !isMove)
        {
            isKey2Done = true;
            MovePlayerLeft();
        }
        LatchOut(3);
        if (!isMove && _switch.isTurnOn && IsOut(3) && !IsOut(2) && IsAtMark)
        {
            isMove = true;
            HeroRuns(DIRECTION.Left);
        }
    }

    bool IsAtMark => player.Position.X - moveTarget.Position.X <= 0.1f;

    void MovePlayerLeft()
    {
        if (IsAtMark)
            return;
        player.myAnimation.PlayRun();
        player.Object.MoveToX(moveTarget.Position.X, 0.8f, Ease.Linear).Then(player.myAnimation.PlayIdle);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
