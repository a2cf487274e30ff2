/*
 * Checks how pins and sliding blocks answer to taps, drags and obstacles. Input goes in as pointer
 * moves at screen positions or straight through Press, Drag and AutoPull, after which Drive lets
 * the movement run before isDone and the position are read. An ordinary pin finishes once and for
 * good, whereas a block goes back and forth.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Tests.Gameplay;

public sealed class PinTests : LevelFixture
{
    /// <summary>
    /// Left without its closing brace so that each test can add settings of its own before closing
    /// it.
    /// </summary>
    const string Slider = "slider: {prefab: pins/slider, at: [-1.5, 0], length: 1, travel: [0, 2]";

    /// <summary>
    /// Looked up at each use, so it finds the block of the level that is open now.
    /// </summary>
    static KeyBase Block => Scenes.Find("slider")!.Get<KeyBase>()!;

    [Fact]
    public void APinAnswersOnItsBarAndNearItsHandleButOnlyOnce()
    {
        Open();
        int pulls = 0;
        GameController.PullOut += () => pulls++;
        Input.QueueMove(OnScreen(Pin(2).HandlePosition + new Vector2(0, 0.45f)));
        Drive.Ticks();
        Assert.True(Input.ShowsHand);

        Drive.Click(OnScreen(new Vector2(1.2f, -1.1f)));
        Drive.Seconds(1);
        Assert.True(Pin(2).isDone);
        // The pin is already out, so neither a press nor an automatic pull may raise PullOut a
        // second time.
        Pin(2).Press(Pin(2).Position);
        Pin(2).AutoPull();
        Drive.Seconds(1);
        Assert.Equal(1, pulls);
        Assert.True(Controller.btnReplay!.IsActive);
    }

    /// <summary>
    /// Pin 2 leaves to the right: a slanted drag of 0.8 pulls it, while 0.2 is too short, -1 goes
    /// the wrong way and (0, 1) runs across its axis. Its height must not change in any case.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.3f, true)]
    [InlineData(0.2f, 0, false)]
    [InlineData(-1, 0, false)]
    [InlineData(0, 1, false)]
    public void OnlyALongEnoughDragAlongItsAxisPullsADragPin(float x, float y, bool isPulled)
    {
        Open(pins: "drag: true");
        DragBy(Pin(2), new Vector2(x, y));
        Drive.Seconds(1);
        Assert.Equal(isPulled, Pin(2).isDone);
        Assert.Equal(isPulled, Pin(2).Position.X != 2.2f);
        Assert.Equal(-1.25f, Pin(2).Position.Y);
    }

    [Fact]
    public void NeitherALockedNorAFinishedPinFollowsADrag()
    {
        Open(pins: "drag: true");
        Controller.isPreventPull = true;
        DragBy(Pin(1), Vector2.UnitY);
        Assert.Equal(Pin(1).originPosition, Pin(1).Position);

        Controller.isPreventPull = false;
        DragBy(Pin(1), Vector2.UnitY);
        Drive.Seconds(1);
        var end = Pin(1).Position;
        Pin(1).Press(end);
        Pin(1).Drag(Pin(1).originPosition);
        Assert.True(Pin(1).isDone);
        Assert.Equal(end, Pin(1).Position);
    }

    [Fact]
    public void ABlockedPinClinksOnceGoesHomeAndCanBePulledWhenTheWayIsClear()
    {
        // The short extra pin lies in the path of pin 1, which blockedBy makes it stop for.
        Open("stop: {prefab: pins/pin, at: [0.5, -0.6], length: 1}", pins: "blockedBy: [Key]");
        Pull(1);
        int clinks = Mixer.Played.Count(name => name == "pins/clink");
        Assert.Equal((false, Pin(1).originPosition, 1), (Pin(1).isDone, Pin(1).Position, clinks));

        Tap(Scenes.Find("stop")!.Get<KeyBase>()!);
        Drive.Seconds(1);
        Pull(1);
        Assert.True(Pin(1).isDone);
    }

    [Fact]
    public void APinOnItsWayOutLeavesOtherRoomsAlone()
    {
        Open();
        // Without gravity the stone stays exactly where it was put unless the leaving pin pushes
        // it.
        var stone = Put("hazards/stone", 0.1f, -0.5f, "Body: {gravityScale: 0}");
        Pull(1);
        Assert.Equal(new Vector2(0.1f, -0.5f), stone.Position);
    }

    [Fact]
    public void ABlockIsDoneAtEveryOtherMoveAndCarriesItsLoad()
    {
        Open(Slider + "}");
        var stone = Put("hazards/stone", -2, 0.3f);
        // Each tap sends the block to its other end, so isDone alternates, and the stone must ride
        // 0.25 above it both up and down.
        foreach (bool isDone in new[] { true, false, true })
        {
            Tap(Block);
            Drive.Seconds(2.5f);
            Assert.Equal(isDone, Block.isDone);
            Assert.Equal(Block.Position.Y + 0.25f, stone.Position.Y, 0.05f);
        }
    }

    [Fact]
    public void ABlockThatWasTurnedBackSetsOffAgainAtTheNextTap()
    {
        Open(Slider + ", blockedBy: [Key], bounces: true}\nstop: {prefab: pins/fixed, at: [-1.5, 1]}");
        Tap(Block);
        Drive.Seconds(2);
        // The fixed pin at y = 1 stands halfway along the travel of 2, so the block returns to its
        // start instead of stopping there.
        Assert.Equal(0, Block.Position.Y);

        Scenes.Find("stop")!.Destroy();
        Tap(Block);
        Drive.Seconds(1);
        Assert.Equal((true, 2f), (Block.isDone, Block.Position.Y));
    }
}
