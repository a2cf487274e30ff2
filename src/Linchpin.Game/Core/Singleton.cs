using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core;

/// <summary>A manager of which there is one at a time. A second one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public bool IsDontDestroyOnLoad;

    /// <summary>Null while no loaded scene has one.</summary>
    public static T? Instance { get; private set; }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }
        Instance = (T)this;
        if (IsDontDestroyOnLoad)
            Object.KeepAcrossScenes();
        OnRegistered();
    }

    /// <summary>This one has become the <see cref="Instance"/>.</summary>
    protected virtual void OnRegistered() { }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
