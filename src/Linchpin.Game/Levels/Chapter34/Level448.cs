using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// The tomb opens with its banner. Pin 2 fires the crossbow, once; pin 1 sends the hero left, once, if he has already
/// reached the first stage. Won at the goal, which strikes the robber down.
/// </summary>
public sealed class Level448 : RobberLevel
{
    public required Crossbow crossbow;

    public override void PullOut()
    {
        if (JustOut(2))
            crossbow.Attack();
        StageGate(1, DIRECTION.Left);
    }

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(34);
    }
}
