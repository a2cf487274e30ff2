using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>The dig opens: the pins only let things fall, and the level is won at the goal.</summary>
public sealed class Level433 : StagedLevel
{
    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(33);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
