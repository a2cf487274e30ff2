/*
 * Shows one manager as a picture and a level, and opens the details popup on a click. Init must
 * run before the click handler, which hands on the config and process stored there; a null process
 * means a manager not yet hired.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Managers;

/// <summary>One manager in the list: a shadow until he is hired.</summary>
public sealed class ManagerPortrait : Component
{
    public required Image imgAvt;
    public required Label txtLevel;
    public Color lockedTint;

    ManagerConfig? managerConfig;
    ManagerProcess? managerProcess;

    public void Init(ManagerConfig _config, ManagerProcess? _managerProcess)
    {
        (managerConfig, managerProcess) = (_config, _managerProcess);
        imgAvt.sprite = _config.avt;
        // White leaves the sprite in its own colours, while the tint darkens or hides it.
        imgAvt.color = _managerProcess == null ? lockedTint : Color.White;
        txtLevel.text = _managerProcess == null ? "" : $"+ {_managerProcess.level}";
    }

    public void _OnClickInfo()
    {
        MuseumManager.instance.PlaySoundClick();
        MuseumManager.instance.uiManagerInfo._Init(managerConfig!, managerProcess);
    }
}
