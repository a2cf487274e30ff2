using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter11;

/// <summary>
/// Four tigers. Pin 4 sends the fourth left, and with it the third where pin 3 is out too, and the second where pin 2
/// is as well. Pins 1, 2 and 3 together send the first, and then every other one still alive. Won once all are dead.
/// </summary>
public sealed class Level114() : ChainLevel(ATTACKDIRECTION.Left, speed: 2)
{
    public required Tiger tiger1, tiger2, tiger3, tiger4;

    bool isKey1Done;

    protected override IEnumerable<(int Pin, ICharger Enemy)> Links => [(4, tiger4), (3, tiger3), (2, tiger2)];

    public override void PullOut()
    {
        base.PullOut();
        if (!AreOut(1, 2, 3) || tiger1.isDead || !Latch(ref isKey1Done))
            return;
        foreach (var tiger in new[] { tiger1, tiger2, tiger3, tiger4 }.Where(tiger => !tiger.isDead))
            tiger.Attack(2, ATTACKDIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() => base.CheckWinLevel() && tiger1.isDead;
}
