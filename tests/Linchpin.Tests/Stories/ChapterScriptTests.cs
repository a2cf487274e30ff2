using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Game.Stories.Scripts;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Props;
using Linchpin.Game.Stories.Staging;
using Linchpin.Engine.Content;
using Linchpin.Game.Gameplay.Framing;

namespace Linchpin.Tests.Stories;

public sealed class ChapterScriptTests : GameTest
{
    const float BuildingStarts = 22.5f;

    double start;

    static StoryBase Script => StoryBase.Instance!;

    static SceneObject Curtain => GameController.Instance!.uiFade!.Object;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void TheMuseumGetsAnItemEachSecondAndAFifthAndTheStoryEndsASecondAfterTheLast(int count)
    {
        var story = Open<Story26>();
        List<SceneObject> items = [.. Enumerable.Range(0, count).Select(_ => Hidden())];
        story.transAllItems = items;
        for (int i = 0; i < count; i++)
        {
            float shown = BuildingStarts + 1.2f * i + 0.7f;
            At(shown - 0.08f);
            Assert.False(items[i].IsActive);
            At(shown + 0.08f);
            Assert.True(items[i].IsActive);
        }
        float end = BuildingStarts + 1.2f * count + 1;
        At(end - 0.08f);
        Assert.False(story.HasEnded);
        At(end + 0.08f);
        Assert.True(story.HasEnded);
    }

    [Fact]
    public void EachItemIsBuiltToEitherTune()
    {
        var story = Open<Story26>();
        story.transAllItems = [.. Enumerable.Range(0, 12).Select(_ => Hidden())];
        At(BuildingStarts + 16);
        Assert.True(story.HasEnded);
        Assert.Contains(story.audioStoryBuild1!.Name, Mixer.Played);
        Assert.Contains(story.audioStoryBuild2!.Name, Mixer.Played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCoinsThatFallFromTheHorseObeyTheSoundSwitch(bool isOn)
    {
        VariableSystem.IsSound = isOn;
        var story = Open<Story26>();
        At(16);
        Assert.Equal(isOn, Mixer.Played.Contains(story.audioCoinDrop!.Name));
    }

    [Fact]
    public void TheKeyIsHeardWhileTheCryptsStoryLastsAndNotAfterIt()
    {
        var story = Open<Story23>();
        string key = story.audioUsingKey!.Name;
        At(15);
        Assert.Single(Mixer.Played, key);

        var hero = Spawn("{prefab: story/hero, clip: reach, clips: {eventUsingKey: use}}");
        Drive.Seconds(1);
        Assert.Equal(2, Mixer.Played.Count(name => name == key));
        story.Object.Destroy();
        hero.GetInChildren<Skeleton>()!.Play("reach", loop: false);
        Drive.Seconds(1);
        Assert.Equal(2, Mixer.Played.Count(name => name == key));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.5f)]
    public void TheHeroOfTheGraveyardHoldsBothOfHisItemsFromTheStart(float seconds)
    {
        var story = Open<Story23_1>();
        At(seconds);
        var figure = story.playerStory.myAnim!.mySkeletonAnimation!;
        Assert.Equal(("sword", "torch"), (figure.GetAttachment("held"), figure.GetAttachment("heldBack")));
    }

    [Fact]
    public void TheParksTigerChasesThePairWithoutABiteAndTheStoryEndsAsPlayed()
    {
        var story = Open<Story38>();
        At(12);
        Assert.InRange(story.tiger!.Position.X - story.girl2.Position.X, 1, 3);
        At(19);
        Assert.True(story.HasEnded);
        Assert.False(story.tiger.IsDead || story.girl2.IsDead || GameController.Instance?.IsLose == true);
        Assert.True(VariableSystem.GetShowStory(Story.Story38));
    }

    [Fact]
    public void TheParkTigerBitesNobodyAndTheStoryRunsItsFullLength()
    {
        // The girl stands in the tiger's way: a bite would cost her, and a bite also ends the tiger and so the story.
        var story = Open<Story36>();
        story.girl.StopMove();
        story.girl.Position = story.tiger!.Position + new Vector2(1.2f, 0);
        At(13.9f);
        Assert.False(story.HasEnded);
        Assert.False(story.girl.isDead || story.tiger.isDead);
        At(14.1f);
        Assert.True(story.HasEnded);
        Assert.False(story.girl.isDead);
    }

    [Fact]
    public void TheParksTigerChasesTheTwoOutOfSightAndTheStoryGoesOn()
    {
        var story = Open<Story37>();
        var tiger = story.tiger!;
        float from = tiger.Position.X;
        At(3.4f);
        Assert.Equal(story.camOrigin2.Position.X, GameCamera.Instance!.Position.X, 0.01f);
        Assert.True(tiger.Position.X > from + 5, "the tiger charges after them");
        At(14.6f);
        Assert.True(story.HasEnded);
    }

    [Fact]
    public void TheDensBossWalksUpToTheHeroAndStandsThereToTheEnd()
    {
        var story = Open<Story68>();
        float from = story.boss.Position.X;
        At(4.3f);
        float stop = story.boss.Position.X;
        Assert.InRange(stop - from, 3, 3.6);
        At(9.5f);
        Assert.Equal(stop, story.boss.Position.X, 0.01f);
        Assert.False(story.HasEnded);
        At(9.8f);
        Assert.True(story.HasEnded);
    }

    [Fact]
    public void TheTownsGateClosesBehindThePairAndTheCutLeavesTheCameraWhereItWas()
    {
        var story = Open<Story69>();
        At(7.5f);
        var camera = GameCamera.Instance!.Position;
        At(9.2f);
        Assert.True(story.step2.IsActiveInScene && !story.step1.IsActiveInScene);
        Assert.Equal(camera, GameCamera.Instance.Position);
        Assert.True(story.objGate2.Scale.X > 0.1f);
        At(12.2f);
        Assert.Equal((0, 0), (story.objGate2.Scale.X, story.objGate3.Scale.X));
        At(13.9f);
        Assert.True(story.HasEnded);
    }

    // The saucer makes off to the same point of the sky wherever its scene has it hover.
    [Theory]
    [InlineData("move: [0.3, 4.75]")]
    [InlineData("move: [30, -4]")]
    public void TheSaucerMakesOffToItsGetawayWhateverTheLayout(string hover)
    {
        string path = StoryScenes.PathOf(nameof(Story27));
        Provide(path, Assets.Text(path).Replace("move: [0.3, 4.75]", hover));
        var story = Open<Story27>();
        At(14.5f);
        Assert.Equal(Story27.Getaway, story.spaceShipDoPath.Object.Position);
    }

    // Its last fade back is asked for just as the fade to dark ends, and it must not be dropped.
    [Fact]
    public void TheStarshipComesBackIntoViewAfterTheLastCut()
    {
        Open<Story27>();
        At(21.6f);
        Assert.True(Curtain.IsActiveInScene, "dark before the hold");
        At(23);
        Assert.False(Curtain.IsActiveInScene);
    }

    // The poster shows at 2.4 s and starts to burn at 4.9 s; it is gone at 5.87 s and the fade follows at 5.91 s.
    [Theory]
    [InlineData(2.3f, false, 0f)]
    [InlineData(4.8f, true, 0f)]
    [InlineData(5.4f, true, 0.5f)]
    [InlineData(5.95f, true, 1f)]
    public void ThePosterBurnsAwayByTheClockBeforeTheFade(float seconds, bool isShown, float amount)
    {
        var story = Open<Story74>();
        At(seconds);
        Assert.Equal(isShown, story.effDestroyedFx.Object.IsActive);
        Assert.Equal(amount, story.effDestroyedFx.amount, 0.05f);
        At(7.2f);
        Assert.True(story.HasEnded);
    }

    // The bridge door refuses the code twice: each flash is red for 0.3 s with its buzz, then the panel is back.
    [Fact]
    public void TheCodePanelFlashesWrongTwiceThenStandsAsItWas()
    {
        var story = Open<Story29>();
        string Panel() => story.sprRenderPass1!.sprite == story.arrSttPass[1] ? "wrong" : "panel";
        List<string> seen = [];
        foreach (float seconds in new[] { 7.75f, 7.95f, 8.25f, 8.55f, 8.85f, 9.6f })
        {
            At(seconds);
            seen.Add(Panel());
        }
        Assert.Equal(["panel", "wrong", "panel", "wrong", "panel", "panel"], seen);
        Assert.Equal(2, Mixer.Played.Count(name => name == story.audioWrongPass!.Name));
    }

    // The pirates fire their twenty at the end, and the scene cues one volley more; a volley is bounded however often
    // it is cued.
    [Theory]
    [InlineData(0, 24.9f, 29.5f, Story30.Shots + Story30.ShotsAVolley)]
    [InlineData(1, 1, 4, Story30.ShotsAVolley)]
    [InlineData(5, 1, 4, Story30.ShotsAVolley)]
    public void ThePiratesFireAFixedNumberOfShots(int cues, float from, float to, int fired)
    {
        var story = Open<Story30>();
        At(from);
        for (int cue = 0; cue < cues; cue++)
            story.DoPart4();
        Assert.Equal(fired, ShotsFiredUntil(to));
    }

    /// <summary>
    /// Counts the shots that come into the air, though the pool hands the same ones out again: a shot only flies left,
    /// so one seen further right than a tick before has been fired anew.
    /// </summary>
    int ShotsFiredUntil(float seconds)
    {
        Dictionary<LaserProjectile, float> lastX = [];
        int fired = 0;
        while (Time.Now < start + seconds)
        {
            foreach (var shot in Scenes.FindAll<LaserProjectile>().Where(shot => shot.Object.IsActiveInScene))
            {
                if (!lastX.TryGetValue(shot, out float x) || shot.Position.X > x)
                    fired++;
                lastX[shot] = shot.Position.X;
            }
            Drive.Ticks();
        }
        return fired;
    }

    // The river washes the hero up at the girl's feet rather than on top of her, and she turns round to him at the
    // size that she had.
    [Fact]
    public void TheCastawayLandsBesideTheGirlWhoTurnsRoundToHim()
    {
        var story = Open<Story62>();
        At(21);
        var girl = story.girlStep4.Object;
        var size = girl.Scale;
        At(23);
        Assert.Equal(new Vector2(-size.X, size.Y), girl.Scale);
        var (hero, her) = (Across(story.playerStoryStep4.Object), Across(girl));
        Assert.True(hero.Right < her.Left + 0.2f, $"he lies to {hero.Right:0.00} over her, from {her.Left:0.00}");
        Assert.False(story.HasEnded);
    }

    /// <summary>Opens a story that leads nowhere, and keeps the time at which its script began.</summary>
    TStory Open<TStory>() where TStory : StoryBase
    {
        LinchpinGame.Open(typeof(TStory).Name);
        Drive.Ticks();
        start = Time.Now;
        (Script.isLoadLevel, Script.isLoadStory) = (false, false);
        return (TStory)Script;
    }

    void At(float seconds) => Drive.Seconds((float)(start + seconds - Time.Now));

    /// <summary>How far a figure reaches to either side in the world, as it is posed just now.</summary>
    static (float Left, float Right) Across(SceneObject figure)
    {
        var skeleton = figure.GetInChildren<Skeleton>()!;
        var box = skeleton.Bounds;
        float[] xs = [.. new[] { new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Top),
            new Vector2(box.Left, box.Bottom), new Vector2(box.Right, box.Bottom) }
            .Select(corner => skeleton.Object.ToWorld(corner).X)];
        return (xs.Min(), xs.Max());
    }

    static SceneObject Hidden()
    {
        var thing = SceneObject.Create("item");
        thing.SetActive(false);
        return thing;
    }
}
