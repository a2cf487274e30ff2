using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>
/// Sets devices off, and as a component shows which: a cable in the switch's colour runs to a plug on each of them.
/// </summary>
public sealed class Wiring : Component
{
    public required Prefab cable;
    public Color color = Color.White;

    readonly List<(SceneObject Cable, SceneObject Socket)> cables = [];
    bool isSpent;

    public static void Show(Component source, List<SceneObject> devices) => source.Get<Wiring>()?.Lay(devices);

    public static void TurnOn(Component source, List<SceneObject> devices)
    {
        source.Get<Wiring>()?.isSpent = true;
        foreach (var (laid, _) in source.Get<Wiring>()?.cables ?? [])
            laid.Get<TweenPlayer>()?.Restart("spent");
        foreach (var device in devices)
            if (device.Exists())
                device.Get<IActBySwitch>()?.OnTurnOn();
    }

    /// <summary>A cable stays plugged into a device that falls, until it has been used.</summary>
    protected override void OnLateUpdate()
    {
        if (isSpent)
            return;
        foreach (var (laid, socket) in cables)
            if (socket.Exists() && Vector2.Distance(laid.Position, socket.Position) > 0.01f)
                Stretch(laid, socket.Position);
    }

    void Lay(List<SceneObject> devices)
    {
        foreach (var device in devices)
        {
            var socket = device.Child("socket") ?? device;
            var laid = cable.Spawn(socket.Position);
            foreach (var part in laid.GetAllInChildren<Renderer>())
                part.color = color;
            Stretch(laid, socket.Position);
            cables.Add((laid, socket));
        }
    }

    void Stretch(SceneObject laid, Vector2 to)
    {
        laid.Position = to;
        laid.Get<LineRenderer>()!.points = Route(Position - to);
    }

    /// <summary>From a point to the origin: up or down, round a bend, and across.</summary>
    static List<Vector2> Route(Vector2 from)
    {
        float bend = MathF.Min(0.2f, MathF.Min(MathF.Abs(from.X), MathF.Abs(from.Y)));
        Vector2 corner = from.WithY(0), rise = new(0, MathF.CopySign(bend, from.Y));
        Vector2 run = new(MathF.CopySign(bend, -from.X), 0);
        return [from, corner + rise, corner + (rise + run) * 0.3f, corner + run, Vector2.Zero];
    }
}
