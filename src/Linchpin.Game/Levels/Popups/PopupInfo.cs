using Linchpin.Game.Core;

namespace Linchpin.Game.Levels.Popups;

/// <summary>Holds the info popups that a level's scene brings along.</summary>
public sealed class PopupInfo : Singleton<PopupInfo>
{
    public UIBase? popup254, popup283, popup284, popup285, popup289, popup294;
}
