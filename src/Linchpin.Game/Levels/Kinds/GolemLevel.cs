using Linchpin.Game.Core;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Levels.Popups;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A level of the buried city, where sand golems and oozes guard the streets. Won once every foe that the level
/// itself names (its fields that can die or break, such as a golem, an ooze or planks) is down. Its pins set latches
/// where it cares about them; most leave them to work the scene alone. A level may start the hero turned, and open
/// its info popup at once.
/// </summary>
public abstract class GolemLevel(bool isTurned = false, Func<PopupInfo, UIBase?>? popup = null) : HookLevel
{
    IMortal[]? foes;

    /// <summary>What has to be dead or broken for the win: the level's own fields that can be.</summary>
    protected IEnumerable<IMortal> Foes => foes ??= [.. GetType()
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.DeclaredOnly)
        .Select(member => member.GetValue(this)).OfType<IMortal>()];

    protected override void OnStart()
    {
        base.OnStart();
        if (isTurned)
            player.FlipX();
        if (popup is not null)
            ShowInfo(popup);
    }

    public override bool CheckWinLevel() => IsUndecided && Foes.All(foe => foe.IsDead);

    /// <summary>The reaction runs the first time the pin is found out, which latches it.</summary>
    protected void OnceOut(int pin, Action reaction)
    {
        if (JustOut(pin))
            reaction();
    }
}

/// <summary>A <see cref="GolemLevel"/> with the girl in it, who cheers at the win if she has lived to see it.</summary>
public abstract class GolemRescueLevel(bool isTurned = false, Func<PopupInfo, UIBase?>? popup = null)
    : GolemLevel(isTurned, popup)
{
    public required Girl girl;

    protected override Girl? Companion => girl;
}
