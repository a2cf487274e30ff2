using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Pin 1 raises the barred window between the hero and the guard; the scene turns the hero and sends him left at
/// the guard through its hooks. Won once the guard is dead.
/// </summary>
public sealed class Level314 : LoneGuardLevel
{
    public override void PullOut()
    {
        if (JustOut(1))
            window?.OpenWindow();
    }

    public void FlipPlayer() => player.FlipX();

    public void PlayerAttackLeft() => _PlayerRunLeft(2);
}
