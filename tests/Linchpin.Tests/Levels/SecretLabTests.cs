using Linchpin.Engine.Hosting;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Chapter18;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class SecretLabTests : ChapterTest
{
    static EnemyBase LabRat(float x) =>
        Spawn($"{{prefab: things/enemies/lab-rat, at: [{x}, 0]}}").Get<EnemyBase>()!;


    // Its bite and the blow's wind-up are in the table of every kind's blow; here its own clip's habit.
    [Fact]
    public void EachBiteRestartsItsAttackClip()
    {
        var rat = LabRat(0);
        var skeleton = rat.Object.GetInChildren<Skeleton>()!;
        var look = rat.Object.GetInChildren<Enemy12Animation>()!;
        look.PlayAttack();
        Drive.Seconds(0.6f);
        look.PlayAttack();
        Assert.Equal(("attack", 0), (skeleton.Current(0)!.Name, skeleton.Current(0)!.Time));
    }

    [Theory]
    [InlineData(222, "1@0.8", true)]          // its gate alone holds it while the hero is up
    [InlineData(222, "2@0.8,1@2.8", false)]  // both out: it bolts, whatever their order
    [InlineData(229, "2@0.8,1@2.8", true)]   // pin 1 sends it only while pins 2 and 3 are in
    [InlineData(229, "1@0.8", false)]
    public void TheRatGoesOnlyWhenItsRowsPinsSaySo(int level, string pulls, bool staysHome)
    {
        var attempt = Open(level);
        var start = attempt.Level.Object.Child("enemy")!.Get<Enemy12>()!.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: 3);
        var rat = attempt.Level.Object.Child("enemy")!.Get<Enemy12>()!;
        Assert.Equal(staysHome, rat.isDead is false && MathF.Abs(rat.Position.X - start) < 0.1f);
    }

    // Level 231: pins 4 and 5 send their rats only once pin 1 is out, and then each its own way.
    [Theory]
    [InlineData("4@0.8,5@2.8", false, false)]
    [InlineData("4@0.8,1@2.8", true, false)]
    [InlineData("1@0.8,5@2.8", false, true)]
    public void TheTwoRatsWaitForPinOne(string pulls, bool isRightSent, bool isLeftSent)
    {
        var attempt = Open(231);
        var level = Assert.IsType<Level231>(attempt.Level);
        var (right, left) = (level.enemy6.Position.X, level.enemy3.Position.X);
        attempt.Play(Pull.Parse(pulls), patience: 2);
        Assert.Equal(isRightSent, level.enemy6.isDead || level.enemy6.Position.X > right + 0.2f);
        Assert.Equal(isLeftSent, level.enemy3.isDead || level.enemy3.Position.X < left - 0.2f);
    }
}
