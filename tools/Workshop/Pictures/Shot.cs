using Linchpin.Engine.Hosting;

namespace Linchpin.Workshop.Pictures;

sealed class Shot() : Verb("shot", "SCENE --out F.png [--at SECONDS] [--language L] [--scale S] [--seed S]",
    "Takes one picture of a scene, or of a scene file anywhere on disk.")
{
    public override bool Run(Arguments arguments)
    {
        string scene = arguments.Word(0);
        if (File.Exists(scene))
            Assets.Provide($"scenes/{scene = Path.GetFileNameWithoutExtension(scene)}.yaml", File.ReadAllText(arguments.Word(0)));
        Sandbox.Open(scene, Sandbox.HostFor(arguments));
        Drive.Seconds(arguments.Number("at", 0));
        using var picture = Drive.Picture(arguments.Number("scale", 1));
        picture.Save(arguments.Need("out"));
        return Sandbox.ReportErrors();
    }
}
