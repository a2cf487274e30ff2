using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// Opens the buried city with its banner, the hero facing left, and tells of the pumpkin bomb once the banner has had
/// its turn. The pins work the scene alone. Won once the planks are blown.
/// </summary>
public sealed class Level283() : GolemLevel(isTurned: true)
{
    public required WoodBreak woodBreak;

    protected override void OnStart()
    {
        base.OnStart();
        ShowChapter(23);
        Run(IEShowPopup(popups => popups.popup283));
    }
}
