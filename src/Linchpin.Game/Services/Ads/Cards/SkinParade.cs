using Linchpin.Engine.Content;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Animation;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Services.Ads.Cards;

/// <summary>Dresses the hero on its object in one skin of the shop after another.</summary>
public sealed class SkinParade : SetupAnimation
{
    public float secondsPerSkin = 1.2f;
    public EventList onChange = new();

    protected override void OnEnable() => Run(IEParade());

    Routine IEParade()
    {
        for (var row = 1; ; row++)
        {
            SetSkin($"{Skins.GetSkinIndex(row % Skins.Count)}");
            onChange.Invoke();
            yield return Wait.RealSeconds(secondsPerSkin);
        }
    }
}
