using Linchpin.Engine.Skeletons;
using Linchpin.Game.Enemies;

namespace Linchpin.Game.Stories.Actors;

/// <summary>The hero of story 24.</summary>
public class PlayerStory24 : PlayerStory
{
    [ClipName] public string strWin = "";

    public void PlayPart1() => Loop(strWin);
}

/// <summary>The hero of story 25.</summary>
public class PlayerStory25 : PlayerStory
{
    [ClipName] public string animWalkNormal = "", animWalkScare = "", animSitting = "";
    [ClipName] public string animThinkingIdeal = "", animRun = "", animStory25 = "";

    public void OnWalkNormal() => Loop(animWalkNormal);
    public void OnWalkScare() => Loop(animWalkScare);
    public void OnShowFear() => Loop(animStory25);
    public void OnSitting() => Once(animSitting);
    public void OnThinkingNew() => Once(animThinkingIdeal);
    public void OnRun() => Loop(animRun);
    /// <summary>Turns him to face left, at his own size.</summary>
    public void OnChangeDir() => myAnim?.Object.Face(left: true);
}

/// <summary>The hero of story 26.</summary>
public class PlayerStory26 : PlayerStory
{
    [ClipName] public string strStory26Part1 = "", strStory26Part2 = "";

    public void PlayPart1() => Loop(strStory26Part1);
    public void PlayPart2() => Loop(strStory26Part2);
}

/// <summary>The hero of story 28.</summary>
public class PlayerStory28 : PlayerStory
{
    [ClipName] public string strStory28Part1 = "", strStory28Part2 = "", strStory28Part3 = "";

    public void PlayPart1() => Once(strStory28Part1);
    public void PlayPart2() => Once(strStory28Part2);
    public void PlayPart3() => Loop(strStory28Part3);
}

/// <summary>The hero of story 29.</summary>
public class PlayerStory29 : PlayerStory
{
    [ClipName] public string strStory29Part1 = "", strStory29Part2 = "", strStory29Part3 = "";

    public void PlayPart1() => Loop(strStory29Part1);
    public void PlayPart2() => Once(strStory29Part2);
    public void PlayPart3() => Loop(strStory29Part3);

    // He keeps the skin that the scene gave him.
    protected override void OnStart() { }
}

/// <summary>The hero of stories 30 and 31.</summary>
public class PlayerStory30 : PlayerStory
{
    [ClipName] public string strStoryPart1 = "", strStoryPart2 = "";

    public void PlayPart1() => Once(strStoryPart1);
    public void PlayPart2() => Loop(strStoryPart2);

    // He keeps the skin that the scene gave him.
    protected override void OnStart() { }
}

/// <summary>The hero of story 32.</summary>
public class PlayerStory32 : PlayerStory
{
    [ClipName] public string strStory30Part1 = "", strStory30Part2 = "";

    public void PlayPart1() => Once(strStory30Part1);
    public void PlayPart2() => Loop(strStory30Part2);

    // He keeps the skin that the scene gave him.
    protected override void OnStart() { }
}
