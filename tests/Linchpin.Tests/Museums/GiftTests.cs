using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Museums;

namespace Linchpin.Tests.Museums;

public sealed class GiftTests : MuseumTest
{
    [Fact]
    public void LevelsThreeAndFiveGiveTheFirstItemsAndEightLeadsToTheMuseum()
    {
        foreach (var (level, kind) in ((int, TypeItem)[])[(3, TypeItem.Booth), (5, TypeItem.FramePicture)])
        {
            Win(level);
            Tap("museum-gift/take");
            Assert.Equal(ItemShowType.ItemShow1, Museum.GetLstItemShow(kind)[0].itemShow);
            Assert.Null(Finger.Find("museum-invitation"));
        }
        Win(8);
        Tap("museum-invitation/accept");
        Assert.True(Drive.Until(() => Finger.CanTap("guide/next"), 6));
    }

    static void Win(int level)
    {
        VariableSystem.LevelMax = level;
        LinchpinGame.Open(SceneFlow.LevelName(level));
        Drive.Seconds(2);
        GameController.Instance!._WinHackClick();
        Drive.Seconds(1);
    }
}
