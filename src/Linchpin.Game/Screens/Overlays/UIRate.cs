using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Screens.Overlays;

/// <summary>Asks for one to five stars, and sends a player who gives four or five to the store.</summary>
public class UIRate : UIBase
{
    public required TweenPlayer popup, popupThanks;
    public float timeThank = 3;
    public List<RateStar> lstStar = [];
    public SceneObject? objTut;

    /// <summary>The twinkle over the stars, which comes and goes with <see cref="objTut"/>.</summary>
    public Particles? effectTut;

    int starNumber;
    bool isShowInLevel;

    /// <summary>When a story opens it, closing it leads on to whatever follows the story.</summary>
    public virtual void Init(bool _isShowRateOnLevel)
    {
        isShowInLevel = _isShowRateOnLevel;
        Open();
        popup.Reveal();
        SetStar(0);
        popupThanks.Hide();
        objTut?.SetActive(true);
    }

    public virtual void _StarClick(int _starNumber)
    {
        SetStar(_starNumber);
        objTut?.SetActive(false);
        VariableSystem.IsShowRated = true;
        if (starNumber > 3)
            Vex_Interface.current?.RateInApp();
        popupThanks.Reveal();
        popup.Hide();
        After(timeThank, DoneThank);
    }

    public virtual void _CloseClick()
    {
        PlaySoundClick();
        DoneThank();
    }

    void SetStar(int count)
    {
        starNumber = count;
        foreach (var (index, star) in lstStar.Index())
        {
            if (index < count)
                star.OnStar();
            else
                star.OffStar();
        }
    }

    void DoneThank()
    {
        if (!isShowInLevel)
            StoryBase.Instance?.RateAfter();
        Close();
    }
}
