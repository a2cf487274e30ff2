using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;
using Linchpin.Game.Core.Toolbox;

namespace Linchpin.Game.Screens.Home;

/// <summary>The player's gold on the home screen and in the shop.</summary>
public class UIBarGold : UIBase
{
    public required Label txtGold;

    int gold = -1;

    protected override void OnUpdate()
    {
        if (VariableSystem.Gold == gold)
            return;
        gold = VariableSystem.Gold;
        txtGold.text = gold > 0 ? Utils.Regional(gold, "0,0") : $"{gold}";
    }
}
