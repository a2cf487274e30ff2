using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Workshop.Checks;

/// <summary>
/// What <c>check content</c> knows about one kind of file. Every class that implements it is found by itself.
/// </summary>
public interface IContentRule
{
    /// <summary>
    /// Loads what the player can get to, such as every level. The files that this asks for count as used.
    /// </summary>
    void Reach(ContentReport report) { }

    /// <summary>Looks at a component that some file has just built, with the fields that the file gave it.</summary>
    void Inspect(Component component, Node fields, ContentReport report) { }

    /// <summary>Checks files whether or not anything uses them. Nothing loaded here counts as used.</summary>
    void Check(ContentReport report) { }
}
