using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Timers;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Game;

/// <summary>The way into the game, for the window and for tools alike.</summary>
public static class LinchpinGame
{
    public const string HomeScene = SceneFlow.Home;

    /// <summary>Such as "1.0": the build's, and the only one that the game names.</summary>
    public static string Version => typeof(LinchpinGame).Assembly.GetName().Version!.ToString(2);

    /// <summary><see cref="Version"/> as the remote configuration counts versions.</summary>
    public static float VersionNumber => Version.ParseFloat();

    /// <summary>Starts a launch on the home scene.</summary>
    public static void Launch(IHost host)
    {
        Prepare(host);
        Open(HomeScene);
    }

    /// <summary>Starts a launch with no scene and no managers yet.</summary>
    public static void Prepare(IHost host)
    {
        ComponentTypes.Register(typeof(LinchpinGame).Assembly);
        App.Launch(host);
        Scenes.Sources.Add(new LevelScenes());
        Scenes.Sources.Add(new StoryScenes());
        Scenes.Fallback = HomeScene;
    }

    /// <summary>
    /// Brings up, once, all that outlives the scenes: scheduler, texts, sound, game manager, services.
    /// </summary>
    public static void StartManagers()
    {
        if (Sheduler.IsGameStarted)
            return;
        Sheduler.Initialize();
        Assets.Load<Prefab>("app/managers").Spawn().KeepAcrossScenes();
        Assets.Load<Prefab>("app/services").Spawn();
    }

    /// <summary>Goes straight to any scene, level or story, after <see cref="Prepare"/>.</summary>
    public static void Open(string scene)
    {
        StartManagers();
        if (SceneFlow.LevelIndexOf(scene) is { } level)
            SceneFlow.LoadLevel(GameManagers.LevelCurrent = level);
        else if (Enum.GetNames<Story>().Contains(scene))
            SceneFlow.LoadStory(Enum.Parse<Story>(scene));
        else
            SceneFlow.Load(scene);
    }
}
