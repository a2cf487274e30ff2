namespace Linchpin.Game;

/// <summary>The way into the game, for the window and for tools alike.</summary>
public static class LinchpinGame
{
    public const string HomeScene = "Home";

    /// <summary>Starts a launch on the home scene.</summary>
    public static void Launch(IHost host)
    {
        Prepare(host);
        Scenes.Load(HomeScene);
    }

    /// <summary>Starts a launch with no scene yet.</summary>
    public static void Prepare(IHost host)
    {
        ComponentTypes.Register(typeof(LinchpinGame).Assembly);
        App.Launch(host);
        Scenes.Fallback = HomeScene;
    }

    /// <summary>Goes straight to a scene, after <see cref="Prepare"/>.</summary>
    public static void Open(string scene) => Scenes.Load(scene);
}
