namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>What the hero fights with.</summary>
public enum AttackType { Default, Sword, BaseballBat, WoodenStick, DoctorStrangeFist, BlackSpider, Fist, Gun, ShotGun }
