/*
 * Poses the popups that break into a puzzle, all through LevelGallery.Over. One is written out by
 * hand; the others come from the prefabs whose names start with "info-", so a new prefab of that
 * kind joins without a change here.
 */
using Linchpin.Engine.Content;
using Linchpin.Game.Gameplay.Items;
using Linchpin.Game.Levels.Popups;

namespace Linchpin.Workshop.Screens;

/// <summary>The popups that interrupt a puzzle.</summary>
sealed class PuzzleGallery : Gallery
{
    protected override IEnumerable<Pose> Poses =>
    [
        LevelGallery.Over("spy-case", 1, _ =>
        {
            // Hands over every ItemPower there is, so the case is shown with the full choice.
            UIItemPopupController.Instance!.InitializePopup([.. Enum.GetValues<ItemPower>()]);
            UIItemPopupController.Instance.TurnOnHandClick();
        }),
        .. Assets.List("prefabs/things/mechanisms").Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.StartsWith("info-", StringComparison.Ordinal))
            .Select(name => LevelGallery.Over(name, 1.5f, _ =>
                Assets.Load<Prefab>("things/mechanisms/" + name).Spawn().GetInChildren<InfoPopup>()!.Open())),
    ];
}
