using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// The hero starts facing left; the pins work the scene alone. Won at the goal, judged the first time.
/// </summary>
public sealed class Level361 : HookLevel
{
    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void SetDone() => Arrive(Judge.Once);
}
