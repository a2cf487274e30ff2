using Linchpin.Engine.Objects;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Home;

/// <summary>The home screen's right column: the level choice and, after nine won levels, the museum.</summary>
public class UIHomeRight : UIBase
{
    public SceneObject? objMuseum;

    public virtual void _LevelClick()
    {
        PlaySoundClick();
        HomeManagers.Instance?.uiChooseLevel?.Init();
    }

    public void _OnClickMuseum()
    {
        var home = HomeManagers.Instance;
        home?.uiLoadingFake?.StartLoad(5);
        SceneFlow.Load(SceneFlow.Museum, home?.uiLoading);
    }

    protected override void OnCreate() => objMuseum?.SetActive(VariableSystem.LevelMax > 8);
}
