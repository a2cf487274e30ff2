using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>
/// Taking the painting wins: the hero cheers, and 2 s later, if he still lives, the level is won and pays. It pays
/// once, though the exit may complete it too, and a dead hero or a lost level completes nothing.
/// </summary>
public sealed class Level166 : LevelBase
{
    public required PictureItem pictureItem;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => pictureItem.OnHitPlayer += OnHitItem, () => pictureItem.OnHitPlayer -= OnHitItem);
    }

    void OnHitItem() => Run(OnSpecialWin());

    Routine OnSpecialWin()
    {
        if (!IsHeroAlive)
            yield break;
        player.WinAction();
        yield return Wait.Seconds(2);
        if (!IsHeroAlive || IsLost)
            yield break;
        // Won before it pays: from here on nothing that befalls the hero loses it.
        isWin = true;
        Controller.GameState = GameState.Win;
        LevelCompleted();
    }

    public override void LevelCompleted()
    {
        if (IsHeroAlive && !GameController.IsIn(GameState.Lose))
            base.LevelCompleted();
    }
}
