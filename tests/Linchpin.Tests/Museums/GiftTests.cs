/*
 * Wins levels through the game's own win shortcut and checks which museum popup follows, up to the
 * accepted invitation that ends in the museum's guide.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Tests.Museums;

public sealed class GiftTests : MuseumTest
{
    [Fact]
    public void LevelsThreeAndFiveGiveTheFirstItemsAndEightLeadsToTheMuseum()
    {
        foreach (var (level, kind, title) in ((int, TypeItem, Key)[])
            [(3, TypeItem.Booth, Key.TitleGiftItemMuseum1), (5, TypeItem.FramePicture, Key.TitleGiftItemMuseum2)])
        {
            Win(level);
            var popup = GameController.Instance!.uiGIftItemMuseum!;
            Assert.Equal((LocalizationManager.Text(title), ItemShowData.GetAvtById(kind, ItemShowType.ItemShow1)),
                (popup.txtItem.text, popup.exhibit.imgItem.sprite));
            Tap("museum-gift/take");
            // Taking the gift must put the item into the record, not just close the popup.
            Assert.Equal(ItemShowType.ItemShow1, Museum.GetLstItemShow(kind)[0].itemShow);
            Assert.Null(Finger.Find("museum-invitation"));
        }
        Win(8);
        Tap("museum-invitation/accept");
        // The guide's button can be tapped only once the museum has loaded, hence the wait of up
        // to 6 seconds.
        Assert.True(Drive.Until(() => Finger.CanTap("guide/next"), 6));
    }

    static void Win(int level)
    {
        // Progress is set before the level opens, so that the win counts as that of the newest
        // level.
        VariableSystem.LevelMax = level;
        LinchpinGame.Open(SceneFlow.LevelName(level));
        Drive.Seconds(2);
        GameController.Instance!._WinHackClick();
        Drive.Seconds(1);
    }
}
