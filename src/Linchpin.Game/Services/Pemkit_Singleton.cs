using Linchpin.Engine.Objects;

namespace Linchpin.Game.Services;

/// <summary>A component that is made on first use when no scene has one. The last one created counts.</summary>
public abstract class Pemkit_Singleton<T> : Component where T : Pemkit_Singleton<T>, new()
{
    protected static T? instance;

    public static T Instance =>
        instance.Exists() ? instance : instance = Scenes.Find<T>() ?? SceneObject.Create(typeof(T).Name).Add<T>();

    protected override void OnCreate() => instance = (T)this;
}
