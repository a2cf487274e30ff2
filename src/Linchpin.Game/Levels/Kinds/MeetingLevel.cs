namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A <see cref="RescueHookLevel"/> where the girl waits with her back to the hero: when he first reaches her alive she
/// turns round, and both cheer before the win is judged.
/// </summary>
public abstract class MeetingLevel : RescueHookLevel
{
    public void SetDone()
    {
        if (isDone || !IsHeroAlive)
            return;
        girl.FlipX();
        Arrive(Judge.Once, Arrival.GirlCheers | Arrival.Cheers);
    }
}
