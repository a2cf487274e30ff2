namespace Linchpin.Game.Enemies;

/// <summary>Shoots arrows when told to.</summary>
public sealed class Crossbow : Component
{
    public bool isAttack;

    public void Attack() => isAttack = true;
}
