using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// The hero starts facing left, and the sand golem is introduced at once. The pins work the scene alone. Won once the
/// golem is dead.
/// </summary>
public sealed class Level284() : GolemLevel(isTurned: true, popups => popups.popup284)
{
    public required SandMan sandMan;
}
