namespace Linchpin.Game.Stories.Intro;

/// <summary>The intro's first popup.</summary>
public class UIIntroPart01 : UIBase
{
    public void Init() => Open();
}
