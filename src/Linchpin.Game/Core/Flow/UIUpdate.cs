/*
 * Writes the offered version and opens the notice; accepting it calls OpenUpdate and then Close
 * directly, without restarting the "Close" motion as _CloseClick does.
 */
using Linchpin.Engine.Widgets;
using Linchpin.Game.Services;

namespace Linchpin.Game.Core.Flow;

/// <summary>Offers a newer version of the game.</summary>
public sealed class UIUpdate : NoticePopup
{
    public Label? txtVersion;

    public void _Init(float version)
    {
        txtVersion?.text = $"V{version}";
        Open();
    }

    public void OnClickUpdate()
    {
        PlaySoundClick();
        Vex_Interface.current?.OpenUpdate();
        Close();
    }
}
