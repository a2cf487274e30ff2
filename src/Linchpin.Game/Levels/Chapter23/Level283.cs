using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// Opens the buried city with its banner, the hero facing left, and tells of the pumpkin bomb once the banner has had
/// its turn. The pins work the scene alone. Won once the planks are blown.
/// </summary>
public sealed class Level283 : LevelBase
{
    public required WoodBreak woodBreak;

    protected override void OnStart()
    {
        base.OnStart();
        player.FlipX();
        ShowChapter(23);
        Run(IEShowPopup(popups => popups.popup283));
    }

    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided && woodBreak.isBreak;
}
