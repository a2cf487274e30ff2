using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Screens.Chapters;

/// <summary>The button on a chapter's page that plays a story again.</summary>
public class StoryChooseBase : UIBase
{
    public Story storyId;
    public int levelUnlock;
    public SceneObject? objUnlock, objLock;

    /// <summary>Once set it stays until the home scene is loaded again.</summary>
    public bool isLock;

    int levelMax;

    public virtual void Init()
    {
        levelMax = VariableSystem.LevelMax;
        SetUnlock();
    }

    public void SetUnlock()
    {
        if (objUnlock == null || objLock == null)
            return;
        isLock |= levelMax < levelUnlock;
        objUnlock.SetActive(!isLock);
        objLock.SetActive(isLock);
    }

    public virtual void _Click()
    {
        Log.Info($"============> {storyId} Click");
        if (isLock)
            return;
        PlaySoundClick();
        HomeManagers.Instance?.LoadStory(storyId);
    }
}
