namespace Linchpin.Game.Services;

/// <summary>A component that is made on first use when no scene has one. The last one created counts.</summary>
public abstract class Pemkit_Singleton<T> : Component where T : Pemkit_Singleton<T>, new()
{
    protected static T? instance;

    public static T Instance =>
        instance.Exists() ? instance : instance = Scenes.Find<T>() ?? SceneObject.Create(typeof(T).Name).Add<T>();

    protected override void OnCreate() => instance = (T)this;
}

/// <summary>The same, but the first one stays for the whole launch and any later one destroys its object.</summary>
public abstract class Pemkit_PersistentSingleton<T> : Pemkit_Singleton<T> where T : Pemkit_PersistentSingleton<T>, new()
{
    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Object.Destroy();
            return;
        }
        base.OnCreate();
        Object.KeepAcrossScenes();
    }
}
