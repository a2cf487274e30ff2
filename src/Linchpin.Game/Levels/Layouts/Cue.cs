using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>
/// One line of a level's <c>when</c> list: makes its calls, once, as soon as all its conditions hold.
/// </summary>
public sealed class Cue : Component
{
    public List<KeyBase> pinsOut = [], pinsIn = [];

    /// <summary>Killed, taken or used up.</summary>
    public List<IMortal> dead = [];

    /// <summary>The hero holds a weapon, or wears a mask.</summary>
    public bool armed, masked;

    public bool won;
    public float wait;
    public EventList calls = new();

    bool Holds => GameController.Instance is { isLose: false, player: { } hero } controller
        && pinsOut.TrueForAll(static pin => pin.isDone) && pinsIn.TrueForAll(static pin => !pin.isDone)
        && dead.TrueForAll(static mortal => mortal.IsDead || mortal is Component { IsDestroyed: true })
        && (!armed || hero.isOnWeapon) && (!masked || hero.isOnFaceMask)
        && (!won || controller.gameState == GameState.Win);

    protected override void OnUpdate()
    {
        if (!Holds)
            return;
        Enabled = false;
        After(wait, calls.Invoke);
    }
}
