using Linchpin.Game.Core;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Levels.Popups;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level of the buried city, where sand golems and oozes guard the streets. Won once all its <see cref="Foes"/> are
/// down, planks among them where a level counts them. Its pins set latches where it cares about them; most leave
/// them to work the scene alone. A level may start the hero turned and open its info popup at once.
/// </summary>
public abstract class GolemLevel : HookLevel
{
    /// <summary>What has to be dead or broken for the win.</summary>
    protected abstract IEnumerable<IMortal> Foes { get; }

    /// <summary>The hero starts facing left.</summary>
    protected virtual bool StartsTurned => false;

    /// <summary>The info popup that opens as the level starts, if any.</summary>
    protected virtual Func<PopupInfo, UIBase?>? Popup => null;

    protected override void OnStart()
    {
        base.OnStart();
        if (StartsTurned)
            player.FlipX();
        if (Popup is { } popup)
            ShowInfo(popup);
    }

    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided && Foes.All(foe => foe.IsDead);
}

/// <summary>A <see cref="GolemLevel"/> with the girl in it, who cheers at the win if she has lived to see it.</summary>
public abstract class GolemRescueLevel : GolemLevel
{
    public required Girl girl;

    protected override Girl? Companion => girl;
}
