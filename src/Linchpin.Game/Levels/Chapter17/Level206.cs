using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>
/// Each pull of pin 3 while pin 2 is in sets the zombie on the hero once they are level. Won with the zombie dead and
/// the hero on the lowest deck, floating no more; judged again whenever the airlocks close.
/// </summary>
public sealed class Level206 : LevelBase
{
    const float LowestDeck = -7;

    public required Enemy1 enemy;

    protected override void OnStart()
    {
        base.OnStart();
        ListenToDoors(OnDoorSpaceChange);
    }

    public override void PullOut()
    {
        if (IsOut(3) && !IsOut(2))
            Run(IECheckEnemy());
    }

    public override bool CheckWinLevel() =>
        IsUndecided && enemy.isDead && !player.isHale && player.Position.Y < LowestDeck;

    public override void OnEventWinLevel() => OnInvokeEvent();

    Routine IECheckEnemy()
    {
        yield return Wait.Until(() => IsLevelWithHero(enemy));
        var towards = player.Position.X > enemy.Position.X ? ATTACKDIRECTION.Right : ATTACKDIRECTION.Left;
        enemy.Attack(3, towards, 0, 0);
    }

    void OnDoorSpaceChange(bool isOpen, SceneObject door)
    {
        if (!isOpen)
            CheckWin();
    }
}
