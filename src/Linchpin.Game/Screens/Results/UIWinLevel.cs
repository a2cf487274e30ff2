namespace Linchpin.Game.Screens.Results;

/// <summary>The screen that closes a won level.</summary>
public class UIWinLevel : UIBase
{
    public int goldLevel, timesClaim, progressUpSkin;

    public void Init(int _goldLevel, int _timesClaim, int _progressUpSkin)
    {
        (goldLevel, timesClaim, progressUpSkin) = (_goldLevel, _timesClaim, _progressUpSkin);
        Open();
    }
}
