using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Staging;

/// <summary>Dresses a second figure of the hero in the skin that the player has chosen.</summary>
public sealed class ChosenSkin : Component
{
    protected override void OnCreate() => Get<Skeleton>()?.SetSkin(PlayerStory.ChosenSkin);
}
