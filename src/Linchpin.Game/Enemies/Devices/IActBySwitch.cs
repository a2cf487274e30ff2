namespace Linchpin.Game.Enemies.Devices;

/// <summary>A device that a switch or a ray sensor can set off.</summary>
public interface IActBySwitch
{
    void OnTurnOn();

    void OnTurnOff();
}
