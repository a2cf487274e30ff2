using System.Text;
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Checks;
using Linchpin.Engine.Content;
using Linchpin.Engine.Timing;

namespace Linchpin.Workshop.Benches;

/// <summary>
/// The scene "Pour": drops on a pin, 150 unless asked otherwise. It belongs to the workshop and is not shipped.
/// </summary>
sealed class PourScene : IContentRule
{
    const string Name = "Pour";

    public const int UsualDrops = 150;

    const int Across = 12;

    static Vector2 PinRing => new(188, 35);

    /// <summary>
    /// Lets the water settle, clicks the pin and lets it pour, for ten seconds in all. Settling is left out: the world
    /// grows its lists then, as the drops first come to touch.
    /// </summary>
    public static void Play(int drops, Action tick)
    {
        Provide(drops);
        Sandbox.Open(Name);
        Drive.Seconds(1.5f);
        for (int i = 0; i < 10 * Time.TicksPerSecond; i++)
        {
            if (i == 2 * Time.TicksPerSecond)
                Drive.Click(PinRing);
            tick();
        }
    }

    public static void Provide(int drops = UsualDrops) => Assets.Provide($"scenes/{Name}.yaml", Text(drops));

    public void Check(ContentReport report) =>
        Blueprint.Of(Node.Parse(Text(UsualDrops), "tools/Workshop/Benches/Pour.yaml"), Name).Build();

    static string Text(int drops)
    {
        using var file = new StreamReader(typeof(PourScene).Assembly.GetManifestResourceStream("Pour.yaml")!);
        var text = new StringBuilder(file.ReadToEnd());
        for (int i = 0; i < drops; i++)
        {
            var at = new Vector2(-0.72f + i % Across * 0.24f + i / Across % 2 * 0.1f, 1.35f + i / Across * 0.23f);
            text.AppendLine($"  drop{i}: {{at: [{at.X}, {at.Y}], layer: Water, Body: {{}}, Drop: {{style: water}},"
                + " CircleCollider: {radius: 0.11, friction: 0}}");
        }
        return text.ToString();
    }
}
