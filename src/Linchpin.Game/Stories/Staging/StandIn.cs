using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Stories.Staging;

/// <summary>The marker at which the gameplay hero is spawned. Cues and bubbles that name it mean him.</summary>
public sealed class StandIn : Component
{
    SceneObject? hero;

    /// <summary>He takes the marker's scale, and goes only where he is sent.</summary>
    public static Player? SpawnHero(SceneObject marker)
    {
        GameController.Instance?.PlayerSpawn(marker.Position);
        if (GameController.Hero is not { } player)
            return null;
        player.checkOnGround = false;
        player.OffGravity();
        player.LockPosition();
        player.Object.Scale = marker.Scale;
        marker.Get<StandIn>()?.hero = player.Object;
        return player;
    }

    public static SceneObject Resolve(SceneObject named) => named.Get<StandIn>()?.hero ?? named;
}
