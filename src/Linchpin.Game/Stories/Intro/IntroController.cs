namespace Linchpin.Game.Stories.Intro;

/// <summary>Runs the intro.</summary>
public class IntroController : Singleton<IntroController>
{
    public UIIntroPart01? uiIntroPart01;
}
