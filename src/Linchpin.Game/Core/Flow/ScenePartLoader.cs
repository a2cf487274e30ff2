using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Flow;

/// <summary>What tells that the hero is near.</summary>
public enum CheckMethod { Distance, Trigger }

/// <summary>Keeps the scene named like its object loaded while the hero is near, or inside its trigger.</summary>
public sealed class ScenePartLoader : Component
{
    public SceneObject? player;
    public CheckMethod checkMethod;
    public float loadRange;

    bool isLoaded, shouldLoad;

    protected override void OnStart() => isLoaded = Scenes.IsLoaded(Object.Name);

    protected override void OnUpdate()
    {
        if (checkMethod == CheckMethod.Distance)
            shouldLoad = player.Exists() && Position.CheckInRange(player.Position, loadRange);
        if (shouldLoad == isLoaded)
            return;
        isLoaded = shouldLoad;
        if (isLoaded)
            Scenes.Load(Object.Name, isAdditive: true);
        else
            Scenes.Unload(Object.Name);
    }

    protected override void OnTriggerEnter(Collider other) => shouldLoad |= other.Object.Tag == "Player";

    protected override void OnTriggerExit(Collider other) => shouldLoad &= other.Object.Tag != "Player";
}
