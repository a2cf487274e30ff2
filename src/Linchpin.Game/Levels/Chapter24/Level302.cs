using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>
/// The hero starts facing left. Pin 1, pulled while pin 3 holds, sends him left at a living ooze. The win is
/// judged on the next pull that finds the ooze dead and pin 3 still in.
/// </summary>
public sealed class Level302 : HookLevel
{
    public required Venom veNom;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override void PullOut()
    {
        if (!IsOut(3) && JustOut(1))
            CheckKey12Done();
        if (!IsOut(3) && veNom.isDead)
            isKey3Done = true;
    }

    public override bool CheckWinLevel() => IsUndecided && veNom.isDead && isKey3Done;

    public void CheckIsDone() => Arrive(Judge.Always);

    public void StopFlip() => HeroTurns();

    void CheckKey12Done()
    {
        if (!veNom.isDead)
            _PlayerRunLeft(2);
    }
}
