using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Museums.Guide;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Game.Museums;

/// <summary>The small steps that many parts of the museum take.</summary>
static class MuseumKit
{
    /// <summary>Above the guided run's overlay.</summary>
    public const int LiftedOrder = 7;

    extension(Key key)
    {
        public string Text => LocalizationManager.Text(key);

        public string Upper => LocalizedText.Casing.ToUpper(key.Text);

        public string With(string placeholder, object value) => key.Text.Replace(placeholder, $"{value}");
    }

    /// <summary>Writes hh:mm:ss. It is called every tick, and makes a new text only once a second.</summary>
    public static void ShowTimeLeft(this Label label, Timer timer)
    {
        var left = timer.IsTimeOver() ? TimeSpan.Zero : timer.GetTimeLeft();
        Span<char> text = stackalloc char[8];
        left.TryFormat(text, out _, @"hh\:mm\:ss");
        if (!text.SequenceEqual(label.text))
            label.text = new string(text);
    }

    /// <summary>Shows or hides a hand, and with it lifts its button above the overlay or lowers it.</summary>
    public static void PointAt(this SceneObject hand, SceneObject button, bool isShow)
    {
        hand.SetActive(isShow);
        if (isShow)
            Utils.AddHighlight(button, LiftedOrder);
        else
            Utils.RemoveHighlight(button, LiftedOrder);
    }

    /// <summary>Shows or hides a hand, and with it a hole in the overlay.</summary>
    public static void PointAt(this SceneObject hand, SceneObject target, bool isShow, TutorialFadeImage fade)
    {
        hand.SetActive(isShow);
        if (isShow)
            Utils.AddHighlight(target, fade);
        else
            Utils.RemoveHighlight(target, true);
    }
}
