using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Services.Ads;

namespace Linchpin.Game.Screens.Results;

/// <summary>What the win and lose screens share: the jingle, the network check and the ways out.</summary>
public abstract class ResultScreen : UIBase
{
    protected static bool HasMuseum => VariableSystem.LevelMax > 9;

    /// <summary>How far through the game this level lies, in percent.</summary>
    protected static float Smart => GameManagers.Instance?.GetSmartOfUser(GameManagers.LevelCurrent + 1) ?? 0;

    protected static bool IsShown(UIBase? screen) => screen?.Object.IsActive == true;

    protected static string Describe(Key key, float percent) =>
        ScreenKit.Capitals(key, Utils.Regional(percent, "F2"));

    protected void OpenWith(List<AudioClip> jingles)
    {
        Open();
        if (jingles.Count > 0)
            Rng.Pick(jingles).Play();
    }

    /// <summary>Plays the click. Without a network it opens the popup that says so and returns false.</summary>
    protected bool ClickOnline()
    {
        PlaySoundClick();
        if (GameManagers.Instance?.CheckInternet() != false)
            return true;
        GameController.Instance?.uiInternetDisconnect?.Open();
        return false;
    }

    protected void Leave(string scene, string placement)
    {
        PlaySoundClick();
        AdsConfig.Instance?.CheckShowInterAds(placement, GameManagers.LevelCurrent);
        GameController.Instance?.LoadAsyncScene(scene);
    }
}
