using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Pin 3, while pin 2 is in, sets the hero running right. Unarmed, and with the bandit alive, he is given a mark to
/// stop at, short of the bandit; picking up the bat takes the mark away again.
/// </summary>
public sealed class Level193 : LevelBase
{
    public required Dog dog;
    public required Enemy2 enemy2;
    public required SceneObject objEndPart2;

    bool isKey3Done;

    public override void StartGame()
    {
        base.StartGame();
        Listen(() => Player.EquippedBaseBallBat += OnEquippedBat, () => Player.EquippedBaseBallBat -= OnEquippedBat);
    }

    public override void PullOut()
    {
        if (!IsOut(3) || IsOut(2) || !IsHeroAlive || !Latch(ref isKey3Done))
            return;
        HeroRuns(DIRECTION.Right, 3);
        if (player.isOnWeapon || enemy2.isDead)
            return;
        objEndPart2.SetActive(true);
        // The opening run's stop let go of its handler; the mark needs it back, and only it.
        GameController.EndPart1 = EndPart1;
    }

    void OnEquippedBat()
    {
        if (objEndPart2.IsActiveInScene)
            objEndPart2.SetActive(false);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead && dog.isDead;
}
