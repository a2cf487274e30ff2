/*
 * Tests skeleton playback, drawing and rig checking on a tiny rig that the constructor provides as
 * text. Make spawns a skeleton beside a camera, playing the motionless clip "still", and notes its
 * events in heard. Tests then play clips, advance time with Drive, and examine one of three
 * things: the order of heard, the place of the arm bone, or the colours of a rendered picture.
 * Rigs derived from the puppet cover inheritance, and faulty ones cover the messages that name the
 * place of an error.
 */
using Linchpin.Engine.Hosting;
using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Tests.Engine.Skeletons;

public sealed class SkeletonTests : GameTest
{
    /// <summary>
    /// A hundred rig units make one world unit. A bone's own place counts y downwards, so the arm
    /// stands at (0, 1), but a clip's y key counts upwards, so "lift" takes it to (0, 2). "slide"
    /// moves it from x = 0 to 1 in a second.
    /// </summary>
    const string Puppet = """
        bone arm root 0,-100
        slot face root
        slot held arm
        moods glad
        paint skin=#f00
        skin blue skin=#00f
        fade 0.2
        clip still 1
        clip slide 1
          arm x/linear 0 100
          event 0:begin .5:half
        clip lift 1
          arm y 100
        clip smile 1
          mood glad
        clip slow 2 from slide
        clip both 3
          play slide 2:lift
        """;

    /// <summary>
    /// The pieces are equal squares over the origin, each in its own colour, so the centre pixel
    /// alone tells which one is on top.
    /// </summary>
    const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <rect id="face" x="-50" y="-50" width="100" height="100" fill="$skin"/>
          <rect id="face.glad" x="-50" y="-50" width="100" height="100" fill="#ff0"/>
          <rect id="held.flag" x="-50" y="-50" width="100" height="100" fill="#0f0"/>
        </svg>
        """;

    /// <summary>
    /// Shared by the event handler in Make and the Completed handlers in the tests, so that events
    /// and completions fall into one order.
    /// </summary>
    readonly List<string> heard = [];

    public SkeletonTests()
    {
        Provide("rigs/puppet.rig", Puppet);
        Provide("rigs/puppet.svg", Drawing);
    }

    /// <summary>
    /// Looped for 2.1 seconds, "slide" completes at 1 and 2 and has begun a third round. "slow"
    /// stretches it to two seconds, which moves "half" from 0.5 to 1, beyond the 0.9 played. In
    /// "both", the inner clip repeats its events until "lift" replaces it at 2, but only the outer
    /// clip completes.
    /// </summary>
    [Theory]
    [InlineData("slide", true, 2.1f, "begin half end begin half end begin")]
    [InlineData("slide", false, 2.1f, "begin half end")]
    [InlineData("slow", false, 0.9f, "begin")]
    [InlineData("both", false, 3, "begin half begin half end")]
    public void ReportsEventsAndCompletionsInOrder(string clip, bool loop, float seconds, string expected)
    {
        var skeleton = Make();
        skeleton.Play(clip, loop)!.Completed += () => heard.Add("end");
        Drive.Seconds(seconds);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// At 60 ticks a second, no delay means the end of the one-second clip, and 1.5 means tick 90,
    /// counted from the start of "slide" and not from its end. The tick before must still show the
    /// old clip.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1.5f, 90)]
    public void QueuedClipTakesOverAtTheEndOrAfterItsDelay(float delay, int ticks)
    {
        var skeleton = Make();
        skeleton.Play("slide");
        skeleton.Queue("lift", delay: delay);
        Drive.Ticks(ticks - 1);
        Assert.Equal("slide", skeleton.Current()!.Name);
        Drive.Ticks();
        Assert.Equal("lift", skeleton.Current()!.Name);
    }

    [Fact]
    public void InterruptedClipNeitherCompletesNorHandsOverToItsQueue()
    {
        var skeleton = Make();
        skeleton.Play("slide", loop: false)!.Completed += () => heard.Add("end");
        skeleton.Queue("lift");
        // Just short of the end at 1 second, so both the completion and the queued clip are still
        // pending when "still" takes over.
        Drive.Seconds(0.95f);
        skeleton.Play("still");
        Drive.Seconds(2);
        Assert.DoesNotContain("end", heard);
        Assert.Equal("still", skeleton.Current()!.Name);
    }

    [Fact]
    public void ClipsCrossFadeAndHigherTracksKeepWhatTheyDoNotKey()
    {
        var skeleton = Make();
        Drive.Ticks();
        skeleton.Play("lift");
        Drive.Seconds(0.1f);
        // Halfway through the fade of 0.2 seconds, the arm is halfway between y = 1 and y = 2.
        AssertArmAt(skeleton, 0, 1.5f);

        skeleton.Play("slide", track: 1)!.Speed = 0.5f;
        skeleton.flipX = true;
        Drive.Seconds(1);
        // A second at half speed brings "slide" to x = 0.5, which flipX mirrors. It has no key for
        // y, so the 2 from "lift" on the lower track remains.
        AssertArmAt(skeleton, -0.5f, 2);
    }

    [Fact]
    public void DrawsTheSkinTheMoodAndTheAttachmentThatApply()
    {
        var skeleton = Make();
        Assert.Equal(SKColors.Red, ColorShown());
        skeleton.SetAttachment("held", "flag");
        Assert.Equal(SKColors.Lime, ColorShown());
        // Changing the skin also clears the attachment set by hand. Otherwise the green flag would
        // still cover the blue face.
        skeleton.SetSkin("blue");
        Assert.Equal(SKColors.Blue, ColorShown());
        skeleton.Play("smile");
        Assert.Equal(SKColors.Yellow, ColorShown());
    }

    [Fact]
    public void FigureDressedAheadWhileItIsDrawnShowsWhatItWouldHaveShown()
    {
        Provide("prefabs/visitor.yaml", "{children: {figure: {Skeleton: {rig: puppet, skin: blue}}}}");
        // The spare core cuts the skin's face, and the face of each mood, while the game draws the figure.
        Skeleton.DressAhead(Assets.Load<Prefab>("visitor"));
        // Nothing here waits for the dressing to finish, so the colours must be right whichever
        // side cuts a piece first.
        var skeleton = Make();
        skeleton.SetSkin("blue");
        Assert.Equal(SKColors.Blue, ColorShown());
        skeleton.Play("smile");
        Assert.Equal(SKColors.Yellow, ColorShown());
    }

    [Fact]
    public void PiecesDrawnTogetherKeepTheirOwnPlacesAndColours()
    {
        Provide("rigs/pair.rig", "slot left root\nslot right root\nslot tag root\nclip still 1");
        // The centres are at x = -105 and 105, and at y = -120 for the flag, which gives the
        // points -1.05, 1.05 and 1.2 up that ColorsAt samples. The gaps between pieces stay black.
        Provide("rigs/pair.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
              <rect id="left" x="-150" y="-40" width="90" height="80" fill="#f00"/>
              <rect id="right" x="60" y="-60" width="90" height="120" fill="#00f"/>
              <rect id="tag.flag" x="-30" y="-150" width="60" height="60" fill="#0f0"/>
            </svg>
            """);
        var skeleton = Make("pair");
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], ColorsAt(-1.05f, 1.05f, 0));
        // Shown later, the flag joins the pieces already drawn.
        skeleton.SetAttachment("tag", "flag");
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Lime], ColorsAt(-1.05f, 1.05f, 0));
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        // Each piece is smoothed on its own: none takes on the colour of a neighbour.
        Assert.DoesNotContain(pixels.Pixels, pixel => (pixel.Red > 8 ? 1 : 0) + (pixel.Green > 8 ? 1 : 0)
            + (pixel.Blue > 8 ? 1 : 0) > 1);
    }

    [Fact]
    public void FollowerRidesItsBoneAndSlotPieceOutlastsAChangeOfSkin()
    {
        var root = Spawn("""
            scale: [-1, 1]
            Skeleton: {rig: puppet, clip: slide}
            children:
              flag:
                BoneFollower: {skeleton: parent, bone: arm}
                SlotPiece: {skeleton: parent, slot: held, attachment: flag}
            """);
        var (skeleton, flag) = (root.Get<Skeleton>()!, root.Child("flag")!);
        Drive.Seconds(0.25f);
        skeleton.SetSkin("blue");
        Drive.Seconds(0.25f);
        // Half of the slide is x = 0.5, and the root's scale of -1 mirrors it.
        Assert.Equal(-0.5f, flag.Position.X, 0.001f);
        // A bare attachment is lost when the skin changes, but the SlotPiece has to keep its own
        // in place for as long as its object is active.
        Assert.Equal("flag", skeleton.GetAttachment("held"));
        flag.SetActive(false);
        Assert.Null(skeleton.GetAttachment("held"));
    }

    [Fact]
    public void HeirKeepsItsOwnFaceInEveryMoodAndAmendsClipsFromAFolder()
    {
        // Moves the arm's rest place to y = 2, while the clips folder adds x = 1 to the inherited
        // "smile". The last assertion needs both.
        Provide("rigs/heir.rig", "base puppet\npivot arm 0,-200");
        Provide("rigs/heir.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><circle id="face" r="50" fill="#0ff"/></svg>
            """);
        Provide("rigs/heir/more.clips", "clip smile 1 from smile\n  arm x 100");
        var skeleton = Make("heir");
        skeleton.Play("smile");
        // The puppet has a yellow face for this mood, but a plain "face" in the heir's own drawing
        // outranks it. Named "face.usual", as in the next test, it would yield.
        Assert.Equal(SKColors.Cyan, ColorShown());
        AssertArmAt(skeleton, 1, 2);
    }

    [Fact]
    public void UsualFaceGivesWayToAnInheritedMood()
    {
        Provide("rigs/heir.rig", "base puppet");
        Provide("rigs/heir.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><circle id="face.usual" r="50" fill="#0ff"/></svg>
            """);
        var skeleton = Make("heir");
        Assert.Equal(SKColors.Cyan, ColorShown());
        skeleton.Play("smile");
        Assert.Equal(SKColors.Yellow, ColorShown());
    }

    [Theory]
    [InlineData("clip a 1\n  leg turn 0 5", "rigs/faulty.rig:3: Unknown bone \"leg\"")]
    [InlineData("clip a 1\n  held show flog", "rigs/faulty.rig:3: Unknown attachment \"flog\"")]
    [InlineData("clip a 1\n  arm turn .8:1 .2:5", "rigs/faulty.rig:3: Key times must rise")]
    [InlineData("clip a 1 from b\nclip b 1 from a", "is made from itself")]
    [InlineData("clip a 1\nclip a 2", "is also at rigs/faulty.rig:2")]
    [InlineData("skin a held:flog", "rigs/faulty.rig:2: \"held:flog\"")]
    public void FaultInARigNamesItsPlace(string lines, string expected)
    {
        Provide("rigs/faulty.rig", "base puppet\n" + lines);
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Rig.Load("faulty").Check()).Message);
    }

    [Theory]
    [InlineData("clip: slid", "Unknown clip")]
    [InlineData("skin: red", "Unknown skin")]
    [InlineData("show: {face: flag}", "Unknown attachment")]
    public void NameThatTheRigLacksIsFoundInContent(string field, string expected)
    {
        var fields = Node.Parse($"rig: puppet\n{field}", "level.yaml");
        var error = Assert.Throws<ContentException>(() => RigNameAttribute.Check(Make(), fields));
        Assert.StartsWith($"level.yaml:2: {expected}", error.Message);
    }

    static void AssertArmAt(Skeleton skeleton, float x, float y) =>
        Assert.InRange(Vector2.Distance(new Vector2(x, y), skeleton.BoneMatrix("arm").Translation), 0, 0.001f);

    /// <summary>The colours at points of the world: two on the line through the origin, the last a unit up.</summary>
    static SKColor[] ColorsAt(float left, float right, float middle)
    {
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        // The picture's centre is the world's origin, and y is subtracted because pixel rows run
        // downwards.
        SKColor At(float x, float y) => pixels.GetPixel(
            (int)(picture.Width / 2 + x * Sprite.PixelsPerUnit), (int)(picture.Height / 2 - y * Sprite.PixelsPerUnit));
        return [At(left, 0), At(right, 0), At(middle, 1.2f)];
    }

    static SKColor ColorShown()
    {
        using var picture = Drive.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.GetPixel(picture.Width / 2, picture.Height / 2);
    }

    Skeleton Make(string rig = "puppet")
    {
        // The camera is there so that there is a picture to sample. "still" has no events, so
        // heard stays empty until a test plays something else.
        var skeleton = Spawn($"{{Camera: , Skeleton: {{rig: {rig}, clip: still}}}}").Get<Skeleton>()!;
        skeleton.Event += (_, name) => heard.Add(name);
        return skeleton;
    }
}
