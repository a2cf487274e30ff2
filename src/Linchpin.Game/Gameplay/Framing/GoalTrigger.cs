using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Gameplay.Framing;

/// <summary>An area that tells the level, once for each time it is enabled, that the hero has reached it.</summary>
public abstract class GoalTrigger : Component
{
    public string playerTag = Player.Tag;
    public EventList? onTriggerEvent;
    public bool isDone;

    protected virtual bool IsOpen => true;

    protected abstract void Raise();

    protected override void OnEnable() => isDone = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDone || !IsOpen || other.Object.Tag != playerTag)
            return;
        isDone = true;
        Raise();
        onTriggerEvent?.Invoke();
    }
}

/// <summary>Where the hero's opening run ends.</summary>
public sealed class EndPart1 : GoalTrigger
{
    protected override void Raise()
    {
        Log.Info("END PART COLLISION");
        GameController.EndPart1?.Invoke();
    }
}

/// <summary>The goal that the hero has to reach for the win.</summary>
public sealed class LevelDone : GoalTrigger
{
    protected override void Raise() => GameController.LevelDone?.Invoke();
}

/// <summary>The exit that the hero runs to after the win.</summary>
public sealed class LevelCompleted : GoalTrigger
{
    protected override bool IsOpen => !GameController.IsIn(GameState.Lose);

    protected override void Raise() => GameController.LevelCompleted?.Invoke();
}
