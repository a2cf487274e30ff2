using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Chapters;

/// <summary>The button of one level on a chapter's page.</summary>
public class LevelChooseBase : UIBase
{
    public int level;
    public required SceneObject objLock, objSelected;
    public required Label txtLevel;

    /// <summary>Once set it stays until the home scene is loaded again.</summary>
    public bool isLock;

    public virtual void Init()
    {
        isLock |= VariableSystem.LevelMax < level;
        objLock.SetActive(isLock);
        objSelected.SetActive(!isLock && level == GameManagers.LevelCurrent);
        txtLevel.text = $"{level + 1}";
        txtLevel.Object.SetActive(!isLock);
    }

    public virtual void _Click()
    {
        if (isLock)
            return;
        PlaySoundClick();
        GameManagers.LevelCurrent = level;
        HomeManagers.Instance?.LoadLevel(level);
    }
}
