using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// Pin 2 sends the hero right, once, if the ooze and the golem are already dead. Won with both dead and the goal
/// reached.
/// </summary>
public sealed class Level307 : HookLevel
{
    public required Venom veNom;
    public required SandMan sandMan;

    public override void PullOut()
    {
        if (JustOut(2))
            CheckKey2Done();
    }

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && sandMan.isDead && isDone;

    public void CheckDone() => ArriveOnce(Arrival.Stops);

    void CheckKey2Done()
    {
        if (veNom.isDead && sandMan.isDead)
            _PlayerRunRight(2);
    }
}
