using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>Pins 1 and 5 each send the devil left, while he lives. Won once he is dead and pin 5 is out.</summary>
public sealed class Level261 : RescueLevel
{
    public required EnemyBase redEvil;

    bool isKey1Done, isKey5Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            SendDevil();
        if (JustOut(5, ref isKey5Done))
            SendDevil();
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && isKey5Done;

    void SendDevil()
    {
        if (!redEvil.isDead)
            redEvil.Attack(2, ATTACKDIRECTION.Left, 0, 0);
    }
}
