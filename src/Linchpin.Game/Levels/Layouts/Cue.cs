using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>
/// What the layout's own keys ask of a level once their moment comes: the goal opens when what is to be beaten is
/// dead, the girl cheers and the hero leaves when it is won.
/// </summary>
public sealed class Cue : Component
{
    /// <summary>Killed, taken or used up.</summary>
    public List<IMortal> dead = [];

    public bool won;
    public float wait;
    public EventList calls = new();

    bool Holds => GameController.Instance is { isLose: false } controller
        && dead.TrueForAll(static mortal => mortal.IsDead || mortal is Component { IsDestroyed: true })
        && (!won || controller.gameState == GameState.Win);

    protected override void OnUpdate()
    {
        if (!Holds)
            return;
        Enabled = false;
        After(wait, calls.Invoke);
    }
}
