using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Sensors;

/// <summary>Turns the running hero around, once, when anything on its layers is inside.</summary>
public sealed class ChangeXPlayer : Component
{
    public LayerMask colliderLayerMask;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsBodyOn(colliderLayerMask) || GameController.Hero is not { } hero ||
            (other.Object.Tag == "Player" && hero.isDead))
            return;
        if (hero.IsRunRight)
            hero.RunLeft();
        else
            hero.RunRight();
        Enabled = false;
    }
}
