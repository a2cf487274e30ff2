using Linchpin.Game.Core;

namespace Linchpin.Game.Services;

/// <summary>A component of the services root, of which the first of a launch stays and any later one leaves.</summary>
public abstract class Service<T> : Singleton<T> where T : Service<T>
{
    public static T? current => Instance;
}
