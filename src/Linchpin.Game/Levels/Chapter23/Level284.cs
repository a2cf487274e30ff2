using Linchpin.Game.Core;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Game.Levels.Popups;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// The hero starts facing left, and the sand golem is introduced at once. The pins work the scene alone. Won once the
/// golem is dead.
/// </summary>
public sealed class Level284 : GolemLevel
{
    public required SandMan sandMan;

    protected override IEnumerable<IMortal> Foes => [sandMan];

    protected override bool StartsTurned => true;

    protected override Func<PopupInfo, UIBase?> Popup => popups => popups.popup284;
}
