using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// The pins work the scene alone. Won once the hero reaches the girl, who cheers the first time he does.
/// </summary>
public sealed class Level358 : RescueHookLevel
{
    public void SetDone() => Arrive(Judge.Once, Arrival.GirlCheers);

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(28);
    }
}
