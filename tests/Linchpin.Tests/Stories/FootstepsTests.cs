using Linchpin.Engine.Audio;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Game;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Enemies;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Tests.Stories;

/// <summary>
/// Footsteps a moment before the walk of a hero who makes no sound of his own, a walk of a second and a half, and
/// then a pause; with <c>wind</c> given, the wind takes over the source half-way through the walk.
/// </summary>
public sealed class WalkAbout : StoryBase
{
    public required PlayerStory walker;
    public AudioClip? steps, wind;

    public override Routine IEStartGame()
    {
        Footsteps(steps);
        yield return Seconds(0.5f);
        walker.StartMove(Left, 1);
        yield return Seconds(0.75f);
        if (wind != null)
            LoopSound(wind);
        yield return Seconds(0.75f);
        walker.StopMove();
        yield return Seconds(3);
    }
}

/// <summary>Footsteps with a burglar's walk of a second and a half, and then a pause.</summary>
public sealed class Prowl : StoryBase
{
    public required EnemyBase prowler;
    public AudioClip? steps;

    public override Routine IEStartGame()
    {
        prowler.Attack(1, ATTACKDIRECTION.Left, 0, 0);
        Footsteps(steps);
        yield return Seconds(1.5f);
        prowler.StopAttack();
        yield return Seconds(3);
    }
}

public sealed class FootstepsTests : GameTest
{
    [Theory]
    [InlineData(0.3f, false, "hero/steps")]
    [InlineData(1.5f, false, "hero/steps")]
    [InlineData(2.2f, false, null)]
    [InlineData(2.2f, true, "story/wind")]
    public void FootstepsEndWithTheWalkButLeaveWhatReplacedThem(float seconds, bool isWindy, string? heard)
    {
        Scenes.Sources.Add(new SceneFolder("fixtures"));
        Provide("fixtures/WalkAbout.yaml", $$"""
            WalkAbout: {cameraTransformOrigin: self, cameraTransformTarget: self, isLoadLevel: false,
              walker: walker, steps: hero/steps, wind: {{(isWindy ? "story/wind" : "~")}} }
            children:
              walker:
                prefab: story/hero
                PlayerStory: {runClip: ~}
            """);
        LinchpinGame.Open("WalkAbout");
        Drive.Ticks();
        Drive.Seconds(seconds);
        var effects = AudioManager.Instance!.sound!;
        Assert.Equal(heard, effects.IsPlaying ? effects.clip?.Name : null);
    }

    [Theory]
    [InlineData(1.2f, "hero/steps")]
    [InlineData(2.2f, null)]
    public void FootstepsEndWithAnEnemysWalk(float seconds, string? heard)
    {
        Scenes.Sources.Add(new SceneFolder("fixtures"));
        Provide("fixtures/Prowl.yaml", """
            Prowl: {cameraTransformOrigin: self, cameraTransformTarget: self, isLoadLevel: false,
              prowler: prowler, steps: hero/steps}
            children:
              prowler: {prefab: things/enemies/bandit, prey: [], gravity: 0}
            """);
        LinchpinGame.Open("Prowl");
        Drive.Ticks();
        Drive.Seconds(seconds);
        var effects = AudioManager.Instance!.sound!;
        Assert.Equal(heard, effects.IsPlaying ? effects.clip?.Name : null);
    }
}
