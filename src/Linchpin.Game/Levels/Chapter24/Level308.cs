using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>Nothing answers the pins. Won with the ooze dead and the goal reached; the girl cheers.</summary>
public sealed class Level308 : RescueHookLevel
{
    public required Venom veNom;

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && isDone;

    public void CheckDone() => ArriveOnce();
}
