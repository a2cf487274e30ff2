/*
 * Stores the level's skin progress and then animates the bar and the number from the old value to
 * the new one. Init does the storing and IEFill the motion. When the bar lands at 100 or more,
 * LoadDone opens the gift screen and starts the progress afresh.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Screens.Results;

/// <summary>The win screen's bar towards the next gift skin.</summary>
public class UISkinGift : UIBase
{
    public required Label txtProgress;
    public required Image imgBarLoad;
    public AudioClip? audioClip;
    public float durationLoad = 1;

    float progress, newProgress;

    public virtual void Init(int _value)
    {
        // Read before the new progress is added, since the animation starts from the old value.
        progress = VariableSystem.SkinProgress;
        Open();
        SetBarLoad(progress / 100);
        SetTextProgress((int)progress);
        if (_value <= 0)
            return;
        VariableSystem.AddSkinProgress(_value);
        newProgress = VariableSystem.SkinProgress;
        Run(IEFill());
    }

    public void SetBarLoad(float _fillAmount) => imgBarLoad.fillAmount = _fillAmount;

    public void SetTextProgress(int _progress) => txtProgress.text = $"{_progress}%";

    Routine IEFill()
    {
        yield return Wait.Seconds(0.5f);
        // Percent points per second: from 40 to 65 in 1 s is 25. The bar takes fractions, so it
        // fills to 0.65, while the number stops exactly at 65.
        float speed = (newProgress - progress) / durationLoad;
        imgBarLoad.FillTo(newProgress / 100, durationLoad).Then(LoadDone);
        while (progress < newProgress)
        {
            yield return Wait.Step;
            progress = Math.Min(newProgress, progress + speed * Time.Delta);
            SetTextProgress((int)MathF.Round(progress));
        }
    }

    void LoadDone()
    {
        if (newProgress < 100)
            return;
        audioClip.Play();
        GameController.Instance?.uiGiftNewSkin?.Open();
        VariableSystem.ResetSkinProgress();
    }
}
