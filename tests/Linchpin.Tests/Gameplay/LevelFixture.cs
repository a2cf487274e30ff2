using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Tests.Gameplay;

/// <summary>
/// Plays a small level over the real gameplay scene: a hall whose floor is at y = -4, split by pin 1, with the hero on
/// its left. Over its right half lie two tanks, the lower held by pin 2 and the upper by pin 3.
/// </summary>
public abstract class LevelFixture : GameTest
{
    protected const int Index = 5;

    protected LevelFixture()
    {
        Scenes.Sources.Add(new SceneFolder("fixtures"));
        LinchpinGame.StartManagers();
    }

    /// <summary>The class of the script.</summary>
    protected string Kind { get; set; } = nameof(LevelBase);

    protected static LevelBase Level => LevelBase.Instance!;
    protected static GameController Controller => GameController.Instance!;
    protected static Player Hero => Level.player;
    protected static bool IsCompleted => NvPlayerPrefs.GetBool($"winner_level_{Index}");

    /// <summary>Loads the level and waits for play to begin.</summary>
    /// <param name="script">Further fields of the script.</param>
    /// <param name="pins">Further keys of every pin.</param>
    /// <param name="things">Further objects, one a line.</param>
    /// <param name="solution">The pins of the solution, three seconds apart.</param>
    protected void Open(string things = "", string script = "", string pins = "", params int[] solution)
    {
        var steps = solution.Select(pin => $"{{key: pin{pin}, time: 3}}");
        Provide($"fixtures/{SceneFlow.LevelName(Index)}.yaml", $$"""
            {{Kind}}: {level: {{Index}}, playerStartPosition: start, cameraTransformOrigin: self,
              cameraTransformTarget: self, cameraZoomIn: 5.5, isPlayerRunStartGame: false, lstKeys: [pin1, pin2, pin3],
              lstKeyHint: [{{string.Join(", ", steps)}}], {{script}} }
            children:
              walls:
                layer: Ground
                OutlineCollider:
                  loops: [[[-2.6, -4], [2.6, -4], [2.6, -1.8], [1.9, -1.5], [1.9, -1], [2.4, -0.5], [2.4, 1],
                    [1.9, 1.3], [1.9, 1.7], [2.4, 2.2], [2.4, 3.8], [0.4, 3.8], [0.4, 2.2], [0.9, 1.7], [0.9, 1.3],
                    [0.4, 1], [0.4, -0.5], [0.9, -1], [0.9, -1.5], [0.2, -1.8], [-2.6, -1.8]]]
              start: {at: [-1.8, -4]}
              exit: {prefab: triggers/level-completed, at: [2.3, -3.4]}
              pin1: {prefab: pins/pin, at: [0, -1.6], rotation: 90, length: 2.5, {{pins}} }
              pin2: {prefab: pins/pin, at: [2.2, -1.25], length: 1.5, {{pins}} }
              pin3: {prefab: pins/pin, at: [2.2, 1.5], length: 1.5, {{pins}} }
              {{things.ReplaceLineEndings("\n  ")}}
            """);
        SceneFlow.LoadLevel(Index);
        WaitForPlay();
    }

    protected static void WaitForPlay()
    {
        Drive.Ticks(2);
        Assert.True(Drive.Until(() => GameController.IsIn(GameState.Play), 5));
    }

    /// <summary>Drops for the tank over a pin.</summary>
    protected static string Tank(int pin, string drop, int count) => string.Concat(
        from i in Enumerable.Range(0, count)
        let x = 0.65 + i % 5 * 0.35 + i / 5 % 2 * 0.1
        let y = pin * 2.75 - 5.85 + i / 5 * 0.3
        select FormattableString.Invariant($"{drop}{i}: {{prefab: things/hazards/{drop}, at: [{x}, {y}]}}\n"));

    protected static KeyBase Pin(int number) => Level.lstKeys[number - 1];
    protected static Vector2 OnScreen(Vector2 world) => Controller.cameraMain.ToScreen(world);
    protected static void Tap(KeyBase pin) => Drive.Click(OnScreen(pin.HandlePosition));

    /// <summary>Taps pins by number, giving each three seconds to have its effect.</summary>
    protected static void Pull(params int[] pins)
    {
        foreach (int pin in pins)
        {
            Tap(Pin(pin));
            Drive.Seconds(3);
        }
    }

    protected static void DragBy(KeyBase pin, Vector2 way) =>
        Drive.Drag(OnScreen(pin.HandlePosition), OnScreen(pin.HandlePosition + way));

    /// <summary>Puts a thing into the running level.</summary>
    protected static SceneObject Put(string thing, float x, float y, string more = "") =>
        Spawn(FormattableString.Invariant($"{{prefab: things/{thing}, at: [{x}, {y}], {more}}}"));

    protected static void Strike(Component victim, DeadType kind) => victim.Object.Hurt(kind, Level.Object);
    protected static int Count<T>() => Scenes.FindAll<T>().Count;
}
