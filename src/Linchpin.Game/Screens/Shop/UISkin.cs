/*
 * Lets the player try on, unlock and wear skins. The cards raise ViewSkin's static events, and
 * this screen answers them while it is enabled. It keeps the highlighted skin apart from the worn
 * one in VariableSystem: highlighting changes the portrait, and Wear copies the highlight to the
 * worn skin only when the skin is owned or has just been unlocked.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Screens.Shop;

/// <summary>The skin shop: a card for each skin, and the hero trying on the highlighted one.</summary>
public class UISkin : UIBase
{
    public required Prefab viewSkinTemplate;
    public required SceneObject parentTrans;
    public required Skeleton skeletonGraphic;
    public EventList onUnlocked = new();

    readonly List<ViewSkin> lstViewSkin = [];

    /// <summary>The highlighted skin, which the player need not own.</summary>
    public int idSkinSelected { get; private set; }

    public virtual void Init(bool _isChangeSkin)
    {
        Open();
        idSkinSelected = VariableSystem.SkinSelected;
        if (_isChangeSkin)
            ChangeSkin(idSkinSelected);
        // Needed after idSkinSelected is set, because each card compares itself with it to show
        // its highlight.
        RefreshCards();
    }

    public void _BackClick()
    {
        PlaySoundClick();
        Close();
    }

    protected override void OnCreate()
    {
        for (int skin = 0; skin < Skins.Count; skin++)
        {
            var card = viewSkinTemplate.Spawn<ViewSkin>(parent: parentTrans);
            card.Object.Name = $"skin{skin}";
            card.Init(skin);
            lstViewSkin.Add(card);
        }
    }

    protected override void OnEnable()
    {
        // The events are static and outlive the screen. OnDisable must remove the same handlers,
        // or a hidden screen would still react and a reopened one would react twice.
        ViewSkin.OnSelectSkin += InitSkins;
        ViewSkin.OnUnlockSkin += UnlockedSkin;
    }

    protected override void OnDisable()
    {
        ViewSkin.OnSelectSkin -= InitSkins;
        ViewSkin.OnUnlockSkin -= UnlockedSkin;
    }

    void RefreshCards() => lstViewSkin.ForEach(card => card.Refresh());

    void InitSkins(int skin)
    {
        // A click on the highlighted card does not replay the portrait's motion.
        if (skin == idSkinSelected)
            return;
        idSkinSelected = skin;
        RefreshCards();
        ChangeSkin(skin);
    }

    void ChangeSkin(int skin)
    {
        HeroPortrait.Dress(skeletonGraphic, skin);
        skeletonGraphic.Get<TweenPlayer>()?.Restart();
        // A skin that is not owned is only tried on, and the worn one stays as it was.
        if (VariableSystem.IsSkinBought(idSkinSelected))
            Wear();
    }

    void UnlockedSkin()
    {
        skeletonGraphic.Play("win_2");
        skeletonGraphic.Queue("idle", delay: 1.5f);
        Wear();
        onUnlocked.Invoke();
    }

    void Wear()
    {
        VariableSystem.SkinSelected = idSkinSelected;
        // The skin's number is passed as text, so skin 3 becomes "3".
        HomeManagers.Instance?.SetSkinAnimHome($"{idSkinSelected}");
    }
}
