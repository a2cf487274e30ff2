using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Levels.Popups;

namespace Linchpin.Game.Gameplay;

// The words that level scripts are written in, and the hooks that every level offers to event lists.
public partial class LevelBase
{
    /// <summary>The goal flag of levels that are won by a hook: see <see cref="ReachGoal"/>.</summary>
    public bool isDone;

    /// <summary>Neither won nor lost: how nearly every win rule begins.</summary>
    protected bool IsUndecided => !isWin && GameController.Instance is { isLose: false };

    protected static bool IsLost => GameController.Instance is { isLose: true };
    protected static bool IsHeroAlive => GameController.IsHeroAlive;

    /// <summary>A pin by its number, counted from 1.</summary>
    protected KeyBase Pin(int number) => number <= lstKeys.Count
        ? lstKeys[number - 1]
        : throw new InvalidOperationException($"{GetType().Name} needs pin {number}, but has only {lstKeys.Count}");

    protected bool IsOut(int pin) => Pin(pin).isDone;

    protected bool AreOut(params ReadOnlySpan<int> pins)
    {
        bool all = true;
        foreach (int pin in pins)
            all &= IsOut(pin);
        return all;
    }

    /// <summary>Sets the latch. True the first time only, so put it last in a condition.</summary>
    protected static bool Latch(ref bool latch)
    {
        bool isFirst = !latch;
        latch = true;
        return isFirst;
    }

    /// <summary>True the first time the pin is found out.</summary>
    protected bool JustOut(int pin, ref bool latch) => IsOut(pin) && Latch(ref latch);

    /// <summary>Marks the goal as reached and asks for the win to be judged.</summary>
    protected void ReachGoal()
    {
        isDone = true;
        CheckWin();
    }

    /// <summary>Asks for the win to be judged, unless the lose screen has already taken over.</summary>
    protected static void RaiseCheckWin() => GameController.CheckWin?.Invoke();

    protected bool IsLevelWithHero(Component other) => MathF.Abs(player.Position.Y - other.Position.Y) < 0.3f;

    /// <summary>
    /// A living hero runs that way, with his run animation; but not once the win screen is up, where a late routine
    /// would carry him off under it.
    /// </summary>
    protected void HeroRuns(DIRECTION direction, float speed = 2)
    {
        if (!IsHeroAlive || isCompleted)
            return;
        player.StartMove(speed, direction);
        player.myAnimation.PlayRun();
    }

    /// <summary>The hero stops, and idles if he lives.</summary>
    protected void HeroStops()
    {
        player.StopMove();
        if (IsHeroAlive)
            player.myAnimation.PlayIdle();
    }

    /// <summary>The hero stops and turns the other way, as a flip hook has him do; a dead one stays down.</summary>
    protected void HeroTurns()
    {
        HeroStops();
        if (IsHeroAlive)
            player.FlipX();
    }

    /// <summary>The hero stops, and celebrates if he lives.</summary>
    protected void HeroCheers()
    {
        player.StopMove();
        if (IsHeroAlive)
            player.myAnimation.PlayWin();
    }

    /// <summary>The girl celebrates, if there is one and she lives.</summary>
    protected static void Cheer(Girl? girl)
    {
        if (girl is { isDead: false })
            girl.myAnimation.PlayWin();
    }

    /// <summary>The enemy dies as if the hero had struck it.</summary>
    protected void HeroKills(EnemyBase enemy)
    {
        enemy.StopAttack();
        enemy.TakeDamage(DeadType.Player, player.Object, null);
    }

    public virtual void TutorialClick() { }
    public virtual void _PlayerRun() { }
    public virtual void _PlayerRunLeft(float _speed) => HeroRuns(DIRECTION.Left, _speed > 0 ? _speed : 3);
    public virtual void _PlayerRunRight(float _speed) => HeroRuns(DIRECTION.Right, _speed > 0 ? _speed : 3);
    public virtual void _PlayerStop() => HeroStops();

    /// <summary>Shows a chapter's number and then its name on the banner, unless a hint is replaying.</summary>
    protected void ShowChapter(int number)
    {
        if (!IsHintReplay)
            Controller.uiTextChapter?.ShowChapter(number);
    }

    /// <summary>Opens one of the scene's info popups, unless it would cover a hint replay.</summary>
    protected void ShowInfo(Func<PopupInfo, UIBase?> popup)
    {
        if (PopupInfo.Instance is { } popups && GameManagers.Instance is not null && !IsHintReplay)
            popup(popups)?.Open();
    }

    /// <summary>Opens an info popup once the chapter banner has had its turn.</summary>
    protected Routine IEShowPopup(Func<PopupInfo, UIBase?> popup)
    {
        yield return Wait.Seconds(5);
        ShowInfo(popup);
    }
}
