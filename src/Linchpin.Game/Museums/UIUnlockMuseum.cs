namespace Linchpin.Game.Museums;

/// <summary>The one-time invitation to the museum.</summary>
public class UIUnlockMuseum : UIBase
{
    public override void Open()
    {
        base.Open();
        NvPlayerPrefs.SetBool("SHOW_TUTORIAL_OPEN_MUSEUM", true);
    }
}
