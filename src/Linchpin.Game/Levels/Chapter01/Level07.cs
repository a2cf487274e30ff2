/*
 * Polls the enemy each frame and shows the arrow once it is dead. LevelCompleted blocks pulls,
 * raises the level record and starts the cheer at once, then leaves the Win state and the payout
 * to a routine.
 */
using Linchpin.Engine;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Levels.Chapter01;

/// <summary>The zombie drops his golden arrow when he dies. The hero cheers a while before the level pays.</summary>
public sealed class Level07 : LevelBase
{
    public required Enemy1 enemy;
    public required GameItem arrow;

    bool isDropItem;

    protected override void OnUpdate()
    {
        // Death is tested first, or Latch would be used up while the enemy still lives.
        if (!enemy.isDead || !Latch(ref isDropItem))
            return;
        enemy.OnSetSlot();
        arrow.Object.SetActive(true);
    }

    public override void LevelCompleted()
    {
        if (!Latch(ref isCompleted))
            return;
        Controller.isPreventPull = true;
        if (IsHighestLevel)
            VariableSystem.LevelMax++;
        HeroCheers();
        Run(IELevelCompleted());
    }

    Routine IELevelCompleted()
    {
        // With a timeDelayWin of 2, the state turns to Win after 2 s and the payout follows at 3
        // s.
        yield return Wait.Seconds(timeDelayWin);
        Controller.GameState = GameState.Win;
        yield return Wait.Seconds(1);
        Controller.CheckShowInterAds();
        PayOut();
        if (isGiftItemMuseum)
            Log.Info("=====> VAO DAY KO");
        GiveMuseumGift();
    }
}
