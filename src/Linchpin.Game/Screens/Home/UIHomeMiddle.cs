using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Home;

/// <summary>Shows the number of the level that the start button plays.</summary>
public class UIHomeMiddle : UIBase
{
    public required Label txtLevelCurrent;

    int levelCurrent = -1;

    protected override void OnUpdate()
    {
        int shown = Math.Min(VariableSystem.LevelMax, VariableSystem.LevelLimited - 1);
        if (shown != levelCurrent)
            txtLevelCurrent.text = $" {(levelCurrent = shown) + 1}";
    }
}
