namespace Linchpin.Game.Gameplay;

/// <summary>The kinds of damage. What a kind does is up to the victim.</summary>
public enum DeadType
{
    Fire, Item, Zombie, Stone, Player, ToxicSmoke, WaterElectric, OutletPower, ShockWave, SoapBubble, Soap, Dog, Louver,
    Enemy, Trap, Arrow, GirlDead, Weapon, Bullet, DoorSpace, MineTrap, Kingkong, Tiger, Bomb, BigEnemy, Gun,
}
