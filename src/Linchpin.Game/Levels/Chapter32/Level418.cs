using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>The start gate, pin 2, sends the hero off to the right the moment it opens. Opens the chapter.</summary>
public sealed class Level418 : RaceLevel
{
    public override void PullOut()
    {
        if (JustOut(2))
            _PlayerRunRight(2);
    }

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(32);
    }
}
