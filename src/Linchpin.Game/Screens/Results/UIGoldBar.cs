using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Results;

/// <summary>The win screen's gold counter.</summary>
public class UIGoldBar : UIBase
{
    public required Label txtGold;

    int gold = -1;

    /// <summary>Gold that is paid but not shown until its coins have landed.</summary>
    public int InFlight { get; set; }

    public void Receive(int share)
    {
        InFlight -= share;
        Get<TweenPlayer>()?.Restart("Bump");
    }

    protected override void OnLateUpdate()
    {
        int landed = VariableSystem.Gold - InFlight;
        if (landed != gold)
            txtGold.text = $"{gold = landed}";
    }
}
