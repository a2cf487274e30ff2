/*
 * Shows the player's settings and applies each change as it is made. Init fills in the version,
 * community button, language and switches every time the screen opens. The sound, music and
 * vibration clicks flip a value in VariableSystem and then call ShowSwitches, which redraws all
 * three pairs from those values, so the screen keeps no copy of its own.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services;
using Linchpin.Game.Services.Promotion;
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Screens.Options;

/// <summary>The settings. Every change takes effect and is stored at once.</summary>
public class UISetting : UIBase
{
    public required TweenPlayer popup;
    public required Dropdown myDropdown;
    public required Label txtVersion;
    public required SceneObject objSoundOn, objSoundOff, objMusicOn, objMusicOff, objVibrateOn, objVibrateOff;

    /// <summary>Hidden while the community page has no address.</summary>
    public SceneObject? objCommunity;

    public virtual void Init()
    {
        txtVersion.text = $"V{LinchpinGame.Version}";
        var community = ConfigSdk.GetSDKConfigs().community;
        // One usable link, for the app or the web, is enough to show the button.
        objCommunity?.SetActive(Links.IsUsable(community.appLink) || Links.IsUsable(community.webLink));
        Open();
        popup.Restart("Open");
        var languageCurrent = LocalizationManager.instance?.GetCurrentLanguage() ?? default;
        // A language beyond the list shows the last option: value 10 with 8 options gives 7.
        myDropdown.value = Math.Min((int)languageCurrent, myDropdown.options.Count - 1);
        ShowSwitches();
    }

    public virtual void _OnChangeLanguageClick()
    {
        PlaySoundClick();
        // The dropdown's position is turned into a language by the manager, then passed on as that
        // language's name.
        if (LocalizationManager.instance is { } texts)
            texts.ChooseLanguage($"{texts.GetLanguage(myDropdown.value)}");
    }

    public virtual void _CloseClick()
    {
        PlaySoundClick();
        // Only starts the closing animation; this method does not call Close itself.
        popup.Restart("Close");
    }

    public virtual void _SoundClick()
    {
        // Comes before the flip, so the click is requested under the old setting: switching sound
        // off asks for it while sound is still on.
        PlaySoundClick();
        VariableSystem.IsSound ^= true;
        ShowSwitches();
    }

    public virtual void _MusicClick()
    {
        PlaySoundClick();
        VariableSystem.IsMusic ^= true;
        var audio = AudioManager.Instance;
        // Switching off pauses. Switching on replays the clip already loaded, or has the home
        // scene start its music when there is no clip or no audio manager.
        if (!VariableSystem.IsMusic)
            audio?.PauseMusic();
        else if (audio?.music?.clip == null)
            HomeManagers.Instance?.MusicInit();
        else
            audio.ReplayMusic();
        ShowSwitches();
    }

    public virtual void _VibrateClick()
    {
        PlaySoundClick();
        VariableSystem.IsVibrate ^= true;
        // Vibrates only when switched on, as a sample of the effect.
        if (VariableSystem.IsVibrate)
            App.Host.Vibrate();
        ShowSwitches();
    }

    public virtual void _FacebookClick()
    {
        PlaySoundClick();
        Vex_Interface.current?.JoinGroup();
    }

    // These two have no address, and so no button.
    public virtual void _YoutubeClick() => PlaySoundClick();

    public virtual void _TwiterClick() => PlaySoundClick();

    void ShowSwitches()
    {
        Show(VariableSystem.IsSound, objSoundOn, objSoundOff);
        Show(VariableSystem.IsMusic, objMusicOn, objMusicOff);
        Show(VariableSystem.IsVibrate, objVibrateOn, objVibrateOff);

        // Sets both objects of a pair together, so exactly one of them is switched on.
        static void Show(bool isOn, SceneObject on, SceneObject off)
        {
            on.SetActive(isOn);
            off.SetActive(!isOn);
        }
    }
}
