using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// The hero starts facing left, and goes that way a moment after the last of pins 1, 2, 3, 4 and 6 comes out; pin 5
/// sends nobody. Won at the girl once the three guards are dead.
/// </summary>
public sealed class Level330 : FortressRescueLevel
{
    public required EnemyBase guard1, guard2, guard3;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override void PullOut()
    {
        foreach (int pin in (ReadOnlySpan<int>)[1, 2, 3, 4, 6])
            if (JustOut(pin))
                CheckKey12346Done();
        LatchOut(5);
    }

    public override bool CheckWinLevel() =>
        IsUndecided && isDone && guard1.isDead && guard2.isDead && guard3.isDead;

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops | Arrival.Cheers | Arrival.GirlCheers, delay: 1.5f);

    void CheckKey12346Done()
    {
        if (Latched(1, 2, 3, 4, 6))
            After(1.5f, () => HeroRuns(DIRECTION.Left));
    }
}
