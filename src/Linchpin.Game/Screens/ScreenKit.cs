using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Services;

namespace Linchpin.Game.Screens;

/// <summary>The small steps that most screens take.</summary>
public static class ScreenKit
{
    /// <summary>Shows an object and plays its appearing motions from their start.</summary>
    public static void Reveal(this TweenPlayer? part)
    {
        part?.Object.SetActive(true);
        part?.Restart();
    }

    public static void Hide(this Component? part) => part?.Object.SetActive(false);

    /// <summary>Offers a rewarded advertisement. The callback is dropped if the asker is gone by its end.</summary>
    public static void ShowRewardAds(this UIBase asker, string placement, Action<bool> callback) =>
        Vex_Interface.current?.ShowRewardAds(placement, GameManagers.LevelCurrent, isEarned =>
        {
            if (asker.Exists())
                callback(isEarned);
        });

    /// <summary>A text in capitals. Its "X" is filled first, since capitals may bring forth other ones.</summary>
    public static string Capitals(Key key, string x = "X") =>
        LocalizedText.Casing.ToUpper(LocalizationManager.Text(key).Replace("X", x));
}
