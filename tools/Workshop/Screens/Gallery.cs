using Linchpin.Engine.Hosting;

namespace Linchpin.Workshop.Screens;

/// <summary>
/// One screen in one state. <paramref name="Reach"/> launches the game on the host and plays up to it.
/// </summary>
public sealed record Pose(string Name, Action<HeadlessHost> Reach);

/// <summary>
/// The screens of one part of the game. Every subclass is found by itself and joins <c>sheet screens</c>.
/// </summary>
public abstract class Gallery
{
    public static IEnumerable<Pose> AllPoses => Discovery.All<Gallery>().SelectMany(gallery => gallery.Poses);

    protected abstract IEnumerable<Pose> Poses { get; }
}
