namespace Linchpin.Game.Services;

/// <summary>A component of the services root, of which the first of a launch stays and any later one leaves.</summary>
public abstract class Service<T> : Component where T : Service<T>
{
    public static T? current { get; private set; }

    protected sealed override void OnCreate()
    {
        if (current.Exists())
        {
            Object.Destroy();
            return;
        }
        current = (T)this;
        OnRegistered();
    }

    protected virtual void OnRegistered()
    {
    }
}

/// <summary>Makes its object, the services root, outlive every scene.</summary>
public sealed class Vex_KeepObjects : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
