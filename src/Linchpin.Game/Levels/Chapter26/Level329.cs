using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// The hero starts facing left and sets off that way after a moment, and again when the second of pins 1 and 3
/// comes out. Won at the girl.
/// </summary>
public sealed class Level329 : FortressRescueLevel
{
    public override bool CheckWinLevel() => IsUndecided && isDone;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
        After(1.5f, () => HeroRuns(DIRECTION.Left));
    }

    public override void PullOut()
    {
        LatchOut(2);
        if (SecondOut(1, 3))
            HeroRuns(DIRECTION.Left);
    }

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops | Arrival.Cheers | Arrival.GirlCheers, delay: 1.5f);
}
