using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// Pin 4 lets the hero down into the dragon's sight: while it lives, every pull with pin 4 out makes it spit at him,
/// and the first pull after its death sends him running to the girl. Pins 3 and 5 out together make a living dragon
/// spit half a second later. Won once the dragon is dead and the hero has set off.
/// </summary>
public sealed class Level269 : RescueLevel
{
    public required FireDragon fireDragon;

    /// <summary>Whether the hero has been sent on his way; the scene may give its start value.</summary>
    public bool isKey4Done;

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(22);
    }

    public override void PullOut()
    {
        if (IsOut(4) && !isKey4Done && !fireDragon.isDead)
            fireDragon.ShootFireBall(DIRECTION.Left, 5, 0);
        if (IsOut(4) && !isKey4Done && fireDragon.isDead)
        {
            isKey4Done = true;
            HeroRuns(DIRECTION.Right);
        }
        if (AreOut(5, 3) && !fireDragon.isDead)
            CheckKey5Done();
    }

    public override bool CheckWinLevel() => IsUndecided && fireDragon.isDead && isKey4Done;

    async Job CheckKey5Done()
    {
        await RealWait(0.5f);
        fireDragon.ShootFireBall(DIRECTION.Left, 5, 0);
    }
}
