using Linchpin.Engine.Objects;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Core.Flow;

/// <summary>
/// The names of the scenes and every switch between them. A switch saves the game and goes through the dark of a
/// <see cref="SceneCurtain"/>; a scene that has no file logs an error and leads home.
/// </summary>
public static class SceneFlow
{
    public const string Home = "Home", GamePlay = "GamePlay", Intro = "Intro", Museum = "Museum";

    const string LevelPrefix = "Level";

    public static string LevelName(int index) => $"{LevelPrefix}{index:D2}";

    /// <summary>The index in a level scene's name; null for any other scene.</summary>
    public static int? LevelIndexOf(string scene) =>
        scene.StartsWith(LevelPrefix, StringComparison.Ordinal)
        && int.TryParse(scene[LevelPrefix.Length..], out var index)
            ? index
            : null;

    /// <summary>Loads a scene alone, behind the loading screen if there is one.</summary>
    public static void Load(string scene, UILoading? cover = null) => Cover(cover, Scenes.Load(scene));

    /// <summary>Leaves <see cref="GameManagers.LevelCurrent"/> to the caller.</summary>
    public static void LoadLevel(int index, UILoading? cover = null) => LoadOverGamePlay(LevelName(index), cover);

    /// <summary><see cref="Story.Story00"/> stands for the intro.</summary>
    public static void LoadStory(Story story, UILoading? cover = null)
    {
        if (story == Story.Story00)
            Load(Intro, cover);
        else
            LoadOverGamePlay(story.ToString(), cover);
    }

    public static void LoadOverGamePlay(string scene, UILoading? cover = null) =>
        Cover(cover, Scenes.Load(GamePlay), Scenes.Load(scene, isAdditive: true));

    static void Cover(UILoading? cover, params List<SceneLoad> loads)
    {
        SceneCurtain.Lower();
        if (cover.Exists())
            cover.Init(loads);
    }
}
