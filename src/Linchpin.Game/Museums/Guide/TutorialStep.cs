using Linchpin.Engine.Content;
using Linchpin.Game.Core.Localization;

namespace Linchpin.Game.Museums.Guide;

/// <summary>What the screen shows at one step of the guided run.</summary>
public sealed class TutorialStep
{
    public int id;

    /// <summary>For whoever edits the steps.</summary>
    public string description = "";

    /// <summary>The step's message, if it has one.</summary>
    public Key? keyTitle;

    /// <summary>The guide's screen is up, and with it the blocker if the step asks for that.</summary>
    public bool isHaveTitle = true;

    /// <summary>The message has a button that leads on.</summary>
    public bool isSpecialTitle;
    public bool isShowFadeImage;
    public EventList stepAction = new();
}
