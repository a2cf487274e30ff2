using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// Pin 1 is a bar that each tap moves to its other place and back; once pin 2 is out, that place is 1.8 above its
/// mark, so the bar lifts what stands on it. Pin 3 sends the devil right while he lives. Won with the devil dead and
/// pin 3 out; the girl cheers.
/// </summary>
public sealed class Level263 : RescueHookLevel
{
    /// <summary>Where the bar rises from, taken from <see cref="trMoveKey1"/> as the level starts.</summary>
    Vector2 currentTarget;

    public required EnemyBase redEvil;
    public required SceneObject trMoveKey1;

    protected override void OnStart()
    {
        base.OnStart();
        currentTarget = trMoveKey1.Position;
    }

    public override void PullOut()
    {
        if (JustOut(2))
            CheckKey2Done();
        if (JustOut(3))
            CheckKey3Done();
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && isKey3Done;

    void CheckKey2Done() => Pin(1).SetTargetPostion(currentTarget + new Vector2(0, 1.8f));

    void CheckKey3Done()
    {
        if (!redEvil.isDead)
            redEvil.Attack(3, ATTACKDIRECTION.Right, 0, 0);
    }
}
