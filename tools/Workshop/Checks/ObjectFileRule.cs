using Linchpin.Engine.Content;

namespace Linchpin.Workshop.Checks;

/// <summary>Every scene and prefab builds. Scenes are in use, and so is whatever a level may place.</summary>
sealed class ObjectFileRule : IContentRule
{
    /// <summary>Builds a prefab by itself, without the required fields that its users would give.</summary>
    public static void BuildAlone(string path) => Blueprint.OfFile(path).Build(isPartial: true);

    public void Reach(ContentReport report)
    {
        report.Each("scenes", ".yaml", path => Blueprint.OfFile(path).Build());
        report.Each("prefabs/things", ".yaml", BuildAlone);
    }

    public void Check(ContentReport report)
    {
        // The others have been built where they are used, which some of them need.
        foreach (string path in Assets.List("prefabs", ".yaml").Except(Assets.Used))
            report.Try(path, () => BuildAlone(path));
    }
}
