using Linchpin.Engine.Drawing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Actors;

/// <summary>Sleeps, then wakes and runs off.</summary>
public class PlayerStory09 : PlayerStory
{
    public virtual void PlayStep1() => myAnim?.Play9Part1();

    public virtual void PlayStep2()
    {
        myAnim?.Play9Part2();
        After(2.4f, () => StartMove(DIRECTION.Right, 3.5f));
    }
}

/// <summary>The hero of story 10.</summary>
public class PlayerStory10 : PlayerStory
{
    public virtual void PlayStory() => myAnim?.Play10();
}

/// <summary>The hero of stories 12 and 44.</summary>
public class PlayerStory12 : PlayerStory
{
    public virtual void PlayPart1() => myAnim?.Play12part1();
    public virtual void PlayPart2() => myAnim?.Play12part2();
    public void SetColorAnim(Color _newColor) => myAnim?.SetColorAnim(_newColor);
    public void PlayAnimation(string nameAnim, bool isLoop) => myAnim?.SetAnimationPlay(nameAnim, isLoop);
}

/// <summary>The hero of story 15.</summary>
public class PlayerStory15 : PlayerStory;

/// <summary>The hero of story 16.</summary>
public class PlayerStory16 : PlayerStory
{
    public virtual void PlayPart1() => myAnim?.Play16part1();
    public virtual void PlayPart2() => myAnim?.Play16part2();
}

/// <summary>The hero of story 17.</summary>
public class PlayerStory17 : PlayerStory;

/// <summary>The hero of story 18.</summary>
public class PlayerStory18 : PlayerStory;

/// <summary>The hero of story 19.</summary>
public class PlayerStory19 : PlayerStory
{
    public virtual void PlayPart1() => myAnim?.Play19part1();
    public virtual void PlayPart2() => myAnim?.Play19part2();
}

/// <summary>The hero of story 20.</summary>
public class PlayerStory20 : PlayerStory
{
    public void PlayPart1() => myAnim?.Play20Part1();
    public void PlayPart2() => myAnim?.Play20Part2();
    public void PlayPart3() => myAnim?.Play20Part3();
}

/// <summary>The hero of story 21, who begins as in story 16.</summary>
public class PlayerStory21 : PlayerStory
{
    public void PlayPart1() => myAnim?.Play16part1();
    public void PlayStory21Part1() => myAnim?.Play21Part1();
    public void PlayPart2() => myAnim?.Play21Part2();
    public void PlayPart3() => myAnim?.Play21Part3();
}

/// <summary>The hero of stories 22, 41 and 67.</summary>
public class PlayerStory22 : PlayerStory
{
    public void PlayPart1() => myAnim?.Play22Part1();
    public void PlayPart2() => myAnim?.Play22Part2();
    public void PlayPart3() => myAnim?.Play22Part3();
}
