namespace Linchpin.Game.Enemies.Devices;

/// <summary>
/// Sets devices off, and as a component shows which: a cable in the switch's colour runs to a plug on each of them.
/// </summary>
public sealed class Wiring : Component
{
    public required Prefab cable;
    public Color color = Color.White;

    readonly List<SceneObject> cables = [];

    public static void Show(Component source, List<SceneObject> devices) => source.Get<Wiring>()?.Lay(devices);

    public static void TurnOn(Component source, List<SceneObject> devices)
    {
        foreach (var laid in source.Get<Wiring>()?.cables ?? [])
            laid.Get<TweenPlayer>()?.Restart("spent");
        foreach (var device in devices)
            if (device.Exists())
                device.Get<IActBySwitch>()?.OnTurnOn();
    }

    void Lay(List<SceneObject> devices)
    {
        foreach (var device in devices)
        {
            Vector2 from = Position, to = device.Child("socket")?.Position ?? device.Position;
            var laid = cable.Spawn(to);
            foreach (var part in laid.GetAllInChildren<Renderer>())
                part.color = color;
            laid.Get<LineRenderer>()!.points = Route(from - to);
            cables.Add(laid);
        }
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
