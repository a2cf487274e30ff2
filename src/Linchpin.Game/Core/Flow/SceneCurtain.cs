using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Screens.Overlays;

namespace Linchpin.Game.Core.Flow;

/// <summary>
/// A change of scene is one fade: the old scene goes dark as it is left, and the new one comes out of the dark, by its
/// own fade where it has one. A loading screen that the old scene opens for the change stays behind the curtain, since
/// the load is done before it could be seen; one that the new scene opens, such as home's bar, is what it uncovers.
/// </summary>
public sealed class SceneCurtain : Component
{
    const float UncoverSeconds = 0.5f;

    static SceneCurtain? current;

    bool isWaiting;

    /// <summary>Whether the picture is covered, or still coming out of the dark.</summary>
    public static bool IsDown => current.Exists() && current.Object.IsActive;

    Image Cloth => Get<Image>()!;

    /// <summary>Covers the picture at once, until the scene loads that are asked for have been made.</summary>
    public static void Lower()
    {
        if (!current.Exists())
        {
            current = Assets.Load<Prefab>("screens/curtain").Spawn<SceneCurtain>();
            current.Object.KeepAcrossScenes();
        }
        current.Object.StopTweens();
        current.Cloth.Alpha = 1;
        current.isWaiting = true;
        current.Object.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // The loads are made at the start of a tick, and the new scene has started before this.
        if (!isWaiting || Scenes.IsLoading)
            return;
        isWaiting = false;
        if (Scenes.FindAll<UIFade>().Exists(fade => fade is { isFading: true, Object.IsActiveInScene: true }))
            Object.SetActive(false);
        else
            Cloth.FadeTo(0, UncoverSeconds, Ease.Linear).Unscaled().Then(() => Object.SetActive(false));
    }
}
