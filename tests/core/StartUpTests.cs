/*
 * Covers the start of the game and what outlives a change of scene: the first scene chosen, the
 * reward callback, managers, singletons, the input blocker and the switches for music and haptics.
 * The splash test builds its own engine; the others run on TestGame.OnStage. Those about scene
 * changes reload the stage, which runs its build action again where one was given.
 */
using GameData;
using GameplayMeta.MergeAndBuildGameplay;
using Managers;
using SceneSingletons;

namespace Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(false, true, true, "Level", false)]
    [InlineData(true, false, true, "MergeAndBuild", true)]
    [InlineData(true, true, false, "MergeAndBuild", true)]
    [InlineData(true, true, true, "MergeAndBuild", false)]
    public void After_a_second_the_splash_gives_way_to_the_scene_that_progress_calls_for(
        bool unlocked, bool played, bool tutored, string scene, bool opensOnBoard)
    {
        var game = Content.GameSetup.Create();
        // Keeps the splash and puts an empty scene with the expected name behind it, so that no
        // real level or board has to be built.
        using var engine = new Platform.TestEngine(game with { Scenes = [game.Scenes[0], new(scene, () => { })] });
        // Static state outlives a test, so it is cleared before the engine runs.
        global::Core.GameStatics.Reset();
        engine.Run(0.95f);
        // Set just before the second is up: the splash has to go by the progress at the time it
        // leaves, not when it opens.
        PlayerDataManagement.PlayerDataManager.PlayerData.ProgressionData = new ProgressionData
        {
            IsMergeLayerUnlocked = unlocked,
            IsMergeLayerPlayed = played,
            IsMergeLayerTutorialDone = tutored,
        };
        Assert.Equal("Splash", SceneLoader.Current.SceneName);

        engine.Run(0.1f);

        Assert.Equal(
            (scene, opensOnBoard),
            (SceneLoader.Current.SceneName, MergeAndBuildSceneData.startFromBuildingLayer));
    }

    [Fact]
    public void Only_the_reward_named_last_is_paid_and_only_once()
    {
        using var game = TestGame.OnStage();
        List<string> paid = [];
        RVManager.SetOnRewardCallback(() => paid.Add("first"));
        RVManager.SetOnRewardCallback(() => paid.Add("second"));

        // The second registration replaced the first, and paying uses the callback up, so the
        // second video pays nothing.
        for (var i = 0; i < 2; i++)
        {
            Publisher.ShowVideo("any");
            game.FinishVideo();
        }

        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void A_later_scene_brings_no_second_manager_or_event_system()
    {
        using var game = TestGame.OnStage(Content.Core.PersistentManagers.Build);
        var music = MusicManager.Instance;

        SceneLoader.Current.Reload();
        game.Frames(2);

        Assert.Same(music, Assert.Single(game.FindAll<MusicManager>()));
        Assert.Same(UiEventSystem.Current, Assert.Single(game.FindAll<UiEventSystem>()));
    }

    [Fact]
    public void A_scene_bound_instance_is_found_before_its_creation_and_ends_with_its_scene()
    {
        List<Lone> foundEarly = [];
        using var game = TestGame.OnStage(() =>
        {
            new SceneObject("Lone").Add(new Lone());
            foundEarly.Add(Lone.Instance);
        });

        SceneLoader.Current.Reload();
        game.Frames(2);
        // The list has one entry per build: the instance of the first scene ended with it, and
        // that of the second lives.
        Assert.Equal([false, true], foundEarly.Select(lone => lone.IsAlive));

        Lone.Instance.Object.Destroy();
        game.Frames();
        Assert.Null(Lone.InstanceOrNull);
    }

    [Fact]
    public void The_blocker_covers_a_change_of_scene_and_lifts_a_moment_later()
    {
        using var game = TestGame.OnStage();
        game.Run(0.05f);

        SceneTransitionManager.Instance.StartTransition();
        SceneLoader.Current.Reload();
        game.Run(0.08f);
        // Nothing else lies under the middle of the empty stage, so a target there is the blocker.
        Assert.NotNull(UiEventSystem.TargetAt(GameScreen.Size / 2f));

        game.Run(0.08f);
        Assert.Null(UiEventSystem.TargetAt(GameScreen.Size / 2f));
    }

    [Fact]
    public void The_switches_silence_the_theme_and_the_haptics()
    {
        using var game = TestGame.OnStage();
        var music = MusicManager.Instance;
        Feedback.LightImpact();
        Assert.True(music.themeMusicSource.IsPlaying);

        Preferences.SetInt("music", 0);
        Preferences.SetInt("haptic", 0);
        music.OnMusicToggleValueChanged();
        // Music takes note of its switch through the call above; haptics follow theirs without
        // being told.
        Feedback.MediumImpact();
        Assert.False(music.themeMusicSource.IsPlaying);
        Assert.Equal([Impact.Light], game.Haptics.Impacts);

        game.Restart();
        Assert.False(MusicManager.Instance.themeMusicSource.IsPlaying);
    }

    private sealed class Lone : NonPersistentSceneSingleton<Lone>;
}
