using Linchpin.Engine.Hosting;
using Linchpin.Engine.Drawing;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Workshop.Levels;

/// <summary>Works a pin as a player does: a tap, a drag, or a swipe through a rope.</summary>
public static class Hand
{
    public static Vector2 HandleOf(KeyBase key) => Camera.Main!.ToScreen(key.HandlePosition);

    public static void Pull(KeyBase key)
    {
        var handle = HandleOf(key);
        float unit = Camera.Main!.Zoom;
        if (key.Get<PinShape>() == null)
            Drive.Drag(handle - new Vector2(0.45f, 0.1f) * unit, handle + new Vector2(0.45f, 0.1f) * unit, ticks: 4);
        else if (key.isOnDrag)
            Drive.Drag(handle, handle + key.direction * (key.distance + 0.2f) * unit, ticks: 6);
        else
            Drive.Click(handle);
    }
}
