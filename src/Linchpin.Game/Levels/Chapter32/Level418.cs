using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>The start gate, pin 2, sends the hero off to the right the moment it opens. Opens the chapter.</summary>
public sealed class Level418 : RaceLevel
{
    public override void PullOut() => StartGate(2);

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(32);
    }
}
