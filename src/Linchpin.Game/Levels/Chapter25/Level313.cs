using Linchpin.Engine.Objects;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Opens the chapter with its banner. Pin 1 sends the hero right, and the scene turns him round. On
/// <see cref="PlayerAttackLeft"/> he runs left, and the live floor is switched on. Won once the guard is dead.
/// </summary>
public sealed class Level313 : LoneGuardLevel
{
    public required SceneObject objElectric;

    public void FlipPlayer() => player.FlipX();

    public void PlayerAttackLeft()
    {
        _PlayerRunLeft(2);
        objElectric.SetActive(true);
    }

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(25);
    }

    public override void PullOut()
    {
        if (JustOut(1))
            _PlayerRunRight(2);
    }
}
