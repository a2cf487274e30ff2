using Linchpin.Engine.Objects;

namespace Linchpin.Game.Services;

/// <summary>A component made on first use that stays for the whole launch. A later one destroys its object.</summary>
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
