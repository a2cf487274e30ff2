using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Workshop.Stories;

/// <summary>
/// One story, or the intro, playing in a launch of its own. It taps the intro's button when that appears.
/// </summary>
sealed class Screening
{
    readonly string name;
    readonly double start;
    bool hasTapped;

    public Screening(string name, HeadlessHost? host = null)
    {
        this.name = name;
        Sandbox.Prepare(host);
        LinchpinGame.StartManagers();
        if (name == SceneFlow.Intro)
            SceneFlow.Load(name);
        else
            SceneFlow.LoadOverGamePlay(name);
        Drive.Ticks();
        start = Time.Now;
    }

    public static List<string> All =>
        [.. Assets.List("stories", ".yaml").Select(path => Path.GetFileNameWithoutExtension(path))];

    public float Now => (float)(Time.Now - start);

    public bool HasEnded => StoryBase.Instance?.HasEnded == true || Scenes.IsLoading || !Scenes.IsLoaded(name);

    /// <summary>"7" and "07" stand for "Story07".</summary>
    public static string NameOf(string word) =>
        All.Find(each => each == word || each == $"Story{word.PadLeft(2, '0')}")
        ?? throw new UsageException($"There is no story \"{word}\".");

    /// <summary>How long its file says that it takes.</summary>
    public static float LengthOf(string name) => Assets.Yaml(StoryScenes.PathOf(name))["seconds"].Number;

    /// <summary>Plays until that time, or until the end if that comes first.</summary>
    public void PlayUntil(float seconds)
    {
        while (Now < seconds && !HasEnded)
            Step(() => Drive.Ticks());
    }

    /// <summary>Plays a tick through the one given, and taps the intro on when it asks to be.</summary>
    public void Step(Action tick)
    {
        tick();
        if (name != SceneFlow.Intro || hasTapped || !Finger.CanTap("unlock"))
            return;
        Finger.Tap("unlock");
        hasTapped = true;
    }
}
