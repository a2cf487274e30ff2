using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Stories.Actors;

/// <summary>A hero whose script may name any clip and any skin.</summary>
public abstract class VersatileHero : PlayerStory
{
    [SkinName] public string strSkin = "";

    public void PlayerRun() => Loop("run");
    public void PlayerAnimation(string _strName, bool _isLoop) => myAnim?.SetAnimation(_strName, _isLoop);
    public void SetSkinPlayer() => SetSkin(strSkin);
    public void SetSkin(string _nameSkin) => myAnim?.SetSkin(_nameSkin);
}
