using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// The hero starts facing left. Every pull that finds pins 1 and 2 out sends him left. Won once the ooze and the
/// golem are dead.
/// </summary>
public sealed class Level301 : HookLevel
{
    public required Venom veNom;
    public required SandMan sandMan;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override void PullOut()
    {
        if (AreOut(1, 2))
        {
            isKey1Done = isKey2Done = true;
            _PlayerRunLeft(2);
        }
    }

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && sandMan.isDead;

    public void CheckKey12Done() => RunIfLatched(DIRECTION.Left, 1, 2);

    public void CheckFlip() => HeroTurns();
}
