using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>Pin 4 sends the hero right, once. Won once the ooze and the golem are dead; the girl cheers.</summary>
public sealed class Level310 : RescueHookLevel
{
    public required Venom veNom;
    public required SandMan sandMan;

    public override void PullOut()
    {
        if (JustOut(4))
            _PlayerRunRight(2);
    }

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && sandMan.isDead;

    public void CheckKey4Done() => RunIfLatched(DIRECTION.Right, 4);
}
