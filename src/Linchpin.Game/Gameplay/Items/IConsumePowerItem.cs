namespace Linchpin.Game.Gameplay.Items;

/// <summary>The powers that can be picked up.</summary>
public enum PowerItemType { DoctorStrangeClock, SpiderMan }

/// <summary>Somebody whom a power-up may transform.</summary>
public interface IConsumePowerItem
{
    /// <summary>True when the power was taken.</summary>
    bool ConsumePowerItem(PowerItemType itemType);
}
