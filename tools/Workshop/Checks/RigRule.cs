using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Workshop.Checks;

/// <summary>
/// Every rig reads whole, every file beside them belongs to one, and content names only what a rig has.
/// </summary>
sealed class RigRule : IContentRule
{
    public void Inspect(Component component, Node fields, ContentReport report) =>
        RigNameAttribute.Check(component, fields);

    public void Check(ContentReport report)
    {
        int faultsBefore = report.Faults.Count;
        report.Each("rigs", Rig.Extension, path => Assets.Load<Rig>(ContentCheck.NameOf(path)).Check());
        // A rig that failed has not got as far as reading all its files.
        if (report.Faults.Count > faultsBefore)
            return;
        foreach (string path in Assets.List("rigs").Except(Assets.Used))
            report.Add(path, 1, "No rig reads this file.");
    }
}
