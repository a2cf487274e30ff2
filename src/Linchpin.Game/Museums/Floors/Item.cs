using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Game.Museums.Floors;

/// <summary>Something that is locked, bought, built for a while and then shown: a floor or a slot.</summary>
public abstract class Item : Component
{
    public required SceneObject btnUnlock, objBuilding;

    /// <summary>What appears once it is built.</summary>
    public required SceneObject container;
    public AudioClip? clipBuilding;
    public TypeItem typeItem;

    /// <summary>Its index on its floor and over all floors. Both are a floor's own index.</summary>
    public int id, idData;
    public int idFloor;
    public ItemState state;

    /// <summary>What it earns in a second just now.</summary>
    public decimal moneyGrowUp;

    protected Timer? timer;

    protected static MuseumManager Manager => MuseumManager.instance;

    public abstract long TimerDuration();

    public virtual string KeyTimer() => $"type_{typeItem}_{id}";

    public virtual void _OnClickUnlock()
    {
        if (state != ItemState.Lock)
            return;
        Manager.PlaySoundClick();
        Manager.uiUnlockItem.Init(typeItem, idData, UnlockSuccess);
        Museum.NextStepTutorial(true);
    }

    /// <summary>It has been paid for.</summary>
    public virtual void UnlockSuccess()
    {
        if (TimerDuration() > 0)
        {
            MuseumAudio.Instance.Play(clipBuilding);
            OnStartTimer();
        }
        else
        {
            OnCallbackTimeOver();
        }
        Museum.NextStepTutorial(true);
    }

    public virtual void OnStartTimer()
    {
        btnUnlock.SetActive(false);
        objBuilding.SetActive(true);
        timer = new Timer(KeyTimer());
        timer.Start(TimerDuration(), OnCallbackTimeOver);
    }

    public virtual void OnCallbackTimeOver()
    {
        objBuilding.SetActive(false);
        Show();
        Manager.uiMuseumTop.OnCheckTaskMission();
    }

    public virtual void Show()
    {
        state = ItemState.Unlocked;
        btnUnlock.SetActive(false);
        container.SetActive(true);
    }

    protected override void OnDisable() => timer?.OnDisabled();

    /// <summary>Takes up the building work of an earlier visit.</summary>
    protected Timer ResumeTimer()
    {
        timer = new Timer(KeyTimer());
        timer.Init(OnCallbackTimeOver);
        return timer;
    }
}
