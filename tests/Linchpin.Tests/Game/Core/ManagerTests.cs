/*
 * Covers the managers that outlive a scene, for sound and language, together with the animation
 * helper. Most tests start the managers, give an order through a singleton's instance and look at
 * what it left behind in the mixer, a label or the stored settings. Time passes when Drive runs
 * ticks, so ramps and loops are checked after a set number of seconds.
 */
using System.Globalization;
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Storage;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Animation;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;

namespace Linchpin.Tests.Game.Core;

public sealed class ManagerTests : GameTest
{
    [Fact]
    public void ASecondSingletonDestroysItsObjectAndTheFirstLeavesWithItsOwn()
    {
        var (first, second) = (Spawn("AudioManager: {}"), Spawn("AudioManager: {}"));
        Drive.Ticks();
        // The newcomer goes with its whole object, and the instance still points to the first.
        // Once the first is destroyed, the instance is cleared too.
        Assert.Equal((first, false), (AudioManager.Instance?.Object, second.Exists()));
        first.Destroy();
        Drive.Ticks();
        Assert.Null(AudioManager.Instance);
    }

    /// <summary>
    /// A region's language is matched without its country or script, and Dutch, which is not
    /// offered, becomes English. A stored 20 is out of range and also gives English, not the
    /// device's Portuguese. The result is written back in each case.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, LanguageChoose.Portuguese), InlineData("zh-Hant-TW", null, LanguageChoose.Chinese)]
    [InlineData("nl-NL", null, LanguageChoose.English)]
    [InlineData("pt-BR", 5, LanguageChoose.German), InlineData("pt-BR", 20, LanguageChoose.English)]
    public void TheLanguageIsTheStoredOneOrElseTheDevices(string locale, int? stored, LanguageChoose expected)
    {
        Host.Locale = new CultureInfo(locale);
        if (stored is { } index)
            Prefs.SetInt("GameLanguage", index);
        LinchpinGame.StartManagers();
        Assert.Equal((expected, (int)expected), (LocalizationManager.instance!.language, Prefs.GetInt("GameLanguage")));
        Assert.True(LocalizationManager.instance.GetIsReady());
    }

    [Fact]
    public void ChoosingALanguageChangesTheLabelsAtOnce()
    {
        Provide("text/Localize/English.xml", "<Texts><Hint>hint</Hint></Texts>");
        Provide("text/Localize/Turkish.xml", "<Texts><Hint>ipucu</Hint></Texts>");
        LinchpinGame.StartManagers();
        var label = Spawn(
            "{Label: {}, LocalizedText: {key: Hint, isUpper: true, isEndAddString: true, keyEndString: '!'}}");
        // An unknown name falls back to English, which is stored as 0. The Turkish capital İ shows
        // that the chosen language decides the casing, and the end string is added after it.
        foreach (var (language, text) in new[] { ("Turkish", "İPUCU!"), ("Klingon", "HINT!") })
        {
            LocalizationManager.instance!.ChooseLanguage(language);
            Assert.Equal(text, label.Get<Label>()!.text);
        }
        Assert.Equal(0, Prefs.GetInt("GameLanguage"));
        // The English text provided above holds nothing but Hint, so this key has no entry and
        // gives the notice.
        Assert.Equal("Localized text not found", LocalizationManager.Text(Key.Level));
    }

    [Fact]
    public void ANewVolumeRampEndsTheOldOne()
    {
        LinchpinGame.StartManagers();
        var audio = AudioManager.Instance!;
        audio.SetVolume(1, true, 3);
        Drive.Seconds(0.2f);
        // The ramp climbs 3 a second from silence, so 0.2 seconds bring it to 0.6.
        Assert.Equal(0.6, audio.music!.volume, 0.01);
        audio.SetVolume(0.3f, true, 3);
        Drive.Seconds(1);
        // Had the first ramp gone on towards 1, the volume would not rest at exactly 0.3.
        Assert.Equal(0.3f, audio.music.volume);
    }

    /// <summary>
    /// Four of the five calls below are effects, the click included, and one is music. That gives 5
    /// with both on, 4 without music and 1 without effects.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5), InlineData(true, false, 4), InlineData(false, true, 1)]
    public void TheSwitchesSilenceEffectsAndMusicSeparately(bool isSound, bool isMusic, int heard)
    {
        LinchpinGame.StartManagers();
        (VariableSystem.IsSound, VariableSystem.IsMusic) = (isSound, isMusic);
        var (audio, clip) = (AudioManager.Instance!, Assets.Load<AudioClip>("ui/coin"));
        audio.PlayMusic(clip, true);
        audio.PlaySound(clip);
        audio.PlaySoundLoop(clip);
        audio.PlaySoundCheckLoop(clip, 1, false);
        Spawn("UIBase: {}").Get<UIBase>()!.PlaySoundClick();
        Drive.Ticks(2);
        Assert.Equal(heard, Mixer.Played.Count);
    }

    [Fact]
    public void ATuneDrawnAgainGoesOnRatherThanStartOver()
    {
        LinchpinGame.StartManagers();
        var (managers, tune) = (GameManagers.Instance!, Assets.Load<AudioClip>("music/level-1"));
        // With a single tune in the list, the second draw is bound to pick the one that is
        // playing.
        managers.lstInGameMusicClip = [tune];
        using var log = new LogLines();
        managers.PlayInGameMusic();
        Drive.Seconds(1);
        managers.PlayInGameMusic();

        Assert.Single(log, line => line.Contains("Play music"));
        Assert.Equal((true, tune), (AudioManager.Instance!.music!.IsPlaying, AudioManager.Instance.music.clip));
    }

    [Fact]
    public void AskingForThePlayingClipChangesNothingUnlessItIsReset()
    {
        var hero = Spawn("{Skeleton: {rig: hero}, SetupAnimation: {}}");
        var (animation, skeleton, loops) = (hero.Get<SetupAnimation>()!, hero.Get<Skeleton>()!, 0);
        animation.SetAnimation("run", true, () => loops++);
        var running = skeleton.Current()!;
        // The clip is already playing, so neither the loop flag nor the callback is taken over.
        // After two and a half rounds the first callback has counted 2, and no 100 was added.
        animation.SetAnimation("run", false, () => loops += 100);
        Drive.Seconds(running.Clip.Duration * 2.5f);
        Assert.Equal((running, 2), (skeleton.Current(), loops));
        animation.ResetAnimation("run", true);
        Assert.NotSame(running, skeleton.Current());
    }
}
