/*
 * Plays the prologue from the scene's start to the loading of the first level. OnStart sets the
 * volume and calls StartGame, which spawns the hero before it runs the routine. Fixed waits pace
 * the routine, not the ends of clips, so a clip of another length needs its wait changed.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The thirsty hero kicks away his empty bottle, and it knocks the castle gate open.</summary>
public sealed class Story00 : Screenplay<Story00>
{
    /// <summary>The camera's markers: the hero's, then the castle's.</summary>
    public required List<SceneObject> lstTarget;
    public required SceneObject spawnPlayerTransform;
    public AudioClip? dringClip, kickBottleClip, afterKickBottleClip, happyClip;
    public Player? player;

    public void StartGame()
    {
        GameManagers.Instance?.PlayInGameMusic();
        player = StandIn.SpawnHero(spawnPlayerTransform);
        Run(IEStartGame());
    }

    public Routine IEStartGame()
    {
        player?.myAnimation.PlayIdle();
        // The camera starts at the castle and glides back to the hero, so the list must hold two
        // markers.
        CameraAt(lstTarget[1]);
        PanTo(lstTarget[0], 3.5f);
        yield return Seconds(0.2f);
        player?.StartMove(1, Right);
        yield return Seconds(0.3f);
        player?.playerLevel.PlayStory01Part01();
        yield return Seconds(2.4f);
        // He has walked for 0.3 + 2.4 = 2.7 seconds by now.
        player?.StopMove();
        yield return Seconds(1);
        Sound(dringClip);
        yield return Seconds(6.5f);
        Sound(kickBottleClip);
        yield return Seconds(1);
        Sound(afterKickBottleClip);
        yield return Seconds(1);
        Sound(happyClip);
        yield return Seconds(0.5f);
        PanTo(lstTarget[1], 12);
        yield return Seconds(1.5f);
        FadeOn(1);
        // Outlasts the one-second fade, so the level loads behind a dark screen.
        yield return Seconds(1.3f);
        LoadLevel01();
    }

    /// <summary>
    /// The assignment is evaluated first, so the current level is already 0 when LoadLevel runs.
    /// </summary>
    public void LoadLevel01() => SceneFlow.LoadLevel(GameManagers.LevelCurrent = 0, GameController.Instance?.uiLoading);

    protected override void OnStart()
    {
        Audio?.SetVolume(0.3f, true, 3);
        StartGame();
    }
}
