/*
 * Runs a chapter button that grows into view, names itself and opens up with the player's
 * progress. Init must be called to start it. The highlight changes only through Selected and
 * Unselected, and a tap on the lock is passed to myParent.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Chapters;

/// <summary>A chapter button for a layout that places its chapters by hand instead of listing them.</summary>
public class ChapterBase : UIBase
{
    public int Index, levelUnlock;
    public UIChooseLevel? myParent;
    public SceneObject? objChoosed, objLock;
    public Label? txtName;

    public int LevelUnlock => levelUnlock;

    public virtual void Init(float _timeDelay)
    {
        Object.Scale = Vector2.Zero;
        Object.ScaleTo(1, 0.5f, Ease.OutBack, _timeDelay);
        txtName?.text = $"{ScreenKit.Capitals(Key.Chapter)} {Index + 1}";
        // Init only ever hides the lock, so a locked chapter relies on objLock being active
        // already.
        if (VariableSystem.LevelMax >= levelUnlock)
            objLock?.SetActive(false);
    }

    public virtual void Selected() => objChoosed?.SetActive(true);

    public virtual void Unselected() => objChoosed?.SetActive(false);

    public virtual void _ChapterClick() => PlaySoundClick();

    public virtual void _LockClick()
    {
        PlaySoundClick();
        myParent?.LockClick();
    }
}
