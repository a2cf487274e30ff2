using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Museums.Guide;

namespace Linchpin.Game.Core.Toolbox;

// Widgets.
public static partial class Utils
{
    /// <summary>Lifts a widget to that order, where it shows and takes clicks above a dark overlay.</summary>
    public static void AddHighlight(SceneObject obj, int id)
    {
        var canvas = obj.GetOrAdd<Canvas>();
        (canvas.order, canvas.Enabled) = (id, true);
    }

    // Switched off rather than removed, so that it can be lifted again in the same tick.
    public static void RemoveHighlight(SceneObject obj, int id) => obj.Get<Canvas>()?.Enabled = false;

    /// <summary>Cuts a hole for the object into the tutorial's overlay.</summary>
    public static void AddHighlight(SceneObject obj, TutorialFadeImage fade) =>
        obj.GetOrAdd<TutorialHighlight>().OnSetFadeImage(fade);

    public static void RemoveHighlight(SceneObject obj, bool isHighlight) =>
        obj.Get<TutorialHighlight>()?.Enabled = false;

    /// <summary>From a layout of 800 by 480 to the screen.</summary>
    public static float ResizeWidth(float width) => width * Screen.Width / 800;

    /// <inheritdoc cref="ResizeWidth"/>
    public static float ResizeHeight(float height) => height * Screen.Height / 480;

    /// <summary>Writes to the label on the object's first child.</summary>
    public static void SetText(SceneObject obj, string text) =>
        obj.Children.FirstOrDefault()?.Get<Label>()?.text = text;

    public static Routine IEDoFadeCanvas(WidgetGroup group, float value)
    {
        while (group.alpha < value)
        {
            group.alpha += 0.02f;
            yield return Wait.Seconds(0.01f);
        }
    }
}
