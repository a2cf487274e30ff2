using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Tweens;

/// <summary>Motions written in content and restarted by id, such as a popup's "Open" and "Close".</summary>
public sealed class TweenPlayer : Component
{
    public Dictionary<string, List<TweenStep>> motions = [];

    /// <summary>The motions that start whenever the object is shown.</summary>
    public List<string> play = [];

    public bool isUnscaled;

    IEnumerable<TweenStep> Steps => motions.Values.SelectMany(steps => steps);

    /// <summary>Plays a motion from its start, in place of any other that moves the same things.</summary>
    public void Restart(string id)
    {
        if (!motions.TryGetValue(id, out var steps))
            return;
        foreach (var rival in motions.Where(motion => motion.Value.Any(step => steps.Any(step.MovesSameAs))))
            Stop(rival.Key);
        foreach (var step in steps)
            step.Start(Object, isUnscaled, isFirst: steps.Find(step.MovesSameAs) == step);
    }

    /// <summary>Restarts the motions that play by themselves.</summary>
    public void Restart() => play.ForEach(Restart);

    public void RestartAll()
    {
        foreach (string id in motions.Keys)
            Restart(id);
    }

    public void Stop(string id) => motions.GetValueOrDefault(id)?.ForEach(step => step.Stop());

    public void Stop()
    {
        foreach (var step in Steps)
            step.Stop();
    }

    public bool IsPlaying(string id) => motions.GetValueOrDefault(id)?.Exists(step => step.IsPlaying) == true;

    protected override void OnCreate()
    {
        foreach (var step in Steps)
            step.RememberRest(Object);
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Stop();
}
