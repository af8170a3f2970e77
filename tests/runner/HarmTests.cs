/*
 * Checks what hurts the cube, what protects it and how a run ends or goes on after a death.
 * AddTrigger hangs a thin curtain with a danger or fatal tag across the track, and the cube hops
 * into it, or the test calls Die itself. Without a checkpoint passed, a death leads to the fail
 * panel; past one, the level begins again from the checkpoint with new objects, so anything found
 * before the death must be looked up again.
 */
using Core;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.Interactions;
using Gameplay.PlayerBase.PimboBase;
using Gameplay.PlayerBase.PlayerShapes.Animations;
using Libraries;
using Managers;
using Playtest.Driving;

namespace Tests.Runner;

public class HarmTests
{
    private const string Flat = "[run: 60]";

    /// <summary>
    /// The first curtain at 7 takes degree 3 to 2. A danger at 7.8 comes within the protected
    /// second and costs nothing, while one at 17 costs another degree, or the run if only degree 1
    /// is left. The fatal one ignores the protection and fails the run without lowering the degree.
    /// </summary>
    [Theory]
    [InlineData(3, ColliderTags.Danger, 7.8f, 2, false)]
    [InlineData(3, ColliderTags.Danger, 17f, 1, false)]
    [InlineData(2, ColliderTags.Danger, 17f, 1, true)]
    [InlineData(3, ColliderTags.Fatal, 7.8f, 2, true)]
    public void A_hit_costs_a_degree_and_protects_for_a_second_from_all_but_the_fatal(
        int degree, string second, float secondX, int degreeLeft, bool fails)
    {
        using var game = TestGame.OnTrack(Flat).AtDegree(degree);
        game.AddTrigger(ColliderTags.Danger, x: 7f);
        game.AddTrigger(second, secondX);

        game.HopUntil(() => game.HasFailed || game.Cube.Position.X > 20f);

        Assert.Equal((degreeLeft, fails), (PlayerItem.GetDegree(), game.HasFailed));
    }

    /// <summary>
    /// Each SetShield hands out its own action to end it. With a single on-off flag, ending the
    /// first would also drop the second, and the curtain at 7 would kill.
    /// </summary>
    [Fact]
    public void Two_shields_protect_until_the_last_one_ends()
    {
        using var game = TestGame.OnTrack(Flat);
        game.AddTrigger(ColliderTags.Fatal, x: 7f);
        game.AddTrigger(ColliderTags.Fatal, x: 20f);
        game.Find<DangerInteractionHandler>().SetShield(out var endFirst);
        game.Find<DangerInteractionHandler>().SetShield(out var endSecond);

        endFirst();
        game.HopPast(10f);
        endSecond();
        game.HopUntil(() => game.HasFailed);

        // The cube's front is half a unit ahead of its centre, so it meets the curtain at 20 from
        // about 19.4.
        Assert.InRange(game.Cube.Position.X, 19f, 20f);
    }

    [Fact]
    public void A_fall_fails_the_level_once_and_saves_no_coins()
    {
        using var game = TestGame.OnTrack("[run: {length: 12, coins: hops}, gap: 20, run: 10]");

        game.HopUntil(() => game.HasFailed);
        // The run has already failed, so this second death must not report Failed again.
        PlayerItem.Instance.Die();

        Assert.True(Player.CollectedMoneyInLevel > 0);
        Assert.Equal(0, game.Data.Money);
        Assert.Equal([LevelNews.Started, LevelNews.Failed], game.Publisher.Levels.Select(level => level.News));

        game.Run(1f);
        game.Click("Try Again");
        game.Frames(2);
        // Trying again only sets the level up; the run waits for a tap.
        Assert.False(GameManager.Instance.IsGameStarted());
    }

    // The run's coins are not kept: the counter falls to the saved coins on the fail screen, which says so, and a
    // try again begins where it ended.
    [Fact]
    public void A_failed_run_lets_its_coins_go_in_view()
    {
        using var game = TestGame.OnTrack("[run: {length: 12, coins: hops}, gap: 20, run: 10]", save => save.Money = 500);

        game.HopUntil(() => game.HasFailed);
        var lost = Player.UnsavedMoneyInLevel;
        // With nothing lost, both counter texts checked below would read 500 and prove nothing.
        Assert.True(lost > 1);
        // The steps add up from the failure: at 0.6 seconds the counter is still full, at 1.4 the
        // loss is shown, and at 2.6 only the saved coins remain.
        game.Run(0.6f);
        Assert.True(game.Shows($"{500 + lost}") && game.Shows($"The {lost} coins of this try are lost"));

        game.Run(0.8f);
        Assert.True(game.Shows($"-{lost}"));
        game.Run(1.2f);
        Assert.True(game.Shows("500") && !game.Shows($"{500 + lost}"));

        game.Click("Try Again");
        game.Run(0.3f);
        Assert.True(game.Shows("500") && !game.Shows($"The {lost} coins of this try are lost"));
    }

    [Fact]
    public void A_fatal_blow_breaks_the_cube_into_its_colour_and_the_flag_greets_the_run_that_goes_on()
    {
        using var game = TestGame.OnTrack("[run: 6, checkpoint, run: 20]").AtDegree(3);
        game.AddTrigger("Fatal", x: 14f);
        game.HopPast(10f);
        // The motor is switched off when the cube breaks, which marks the blow before the level
        // begins again.
        game.HopUntil(() => !game.Find<PlayerMotor>().Enabled);
        game.Run(0.2f);

        var crumbs = game.Find<DisappearAnimation>().crumbs.particleSystemRenderer;
        Assert.False(crumbs.Particles.IsEmpty);
        Assert.Equal(ColorLibrary.Instance.GetCubeColor(3), crumbs.Material!.Color);
        Assert.Contains(game.FindAll<Checkpoint>(), checkpoint => checkpoint.flag.Active);

        game.Run(1f);
        // The checkpoint is fetched again because the level has been set up anew by now.
        var flag = game.Find<Checkpoint>().flag;
        Assert.False(flag.FindAllBelow<ParticleEmitter>().Single().Particles.IsEmpty);
    }

    /// <summary>
    /// HasFailed only tells that the panel exists. Its title must still be hidden after 0.3 seconds
    /// and be visible after 0.9.
    /// </summary>
    [Fact]
    public void Without_a_checkpoint_the_fail_screen_waits_until_the_blow_has_been_seen()
    {
        using var game = TestGame.OnTrack(Flat);
        game.AddTrigger("Fatal", x: 7f);
        game.HopUntil(() => game.HasFailed);

        game.Run(0.3f);
        Assert.False(game.Shows("LEVEL FAILED"));

        game.Run(0.6f);
        Assert.True(game.Shows("LEVEL FAILED"));
    }

    /// <summary>
    /// The 30 coins are added before the checkpoint and the 5 after it, so only the 30 come back,
    /// together with degree 4.
    /// </summary>
    [Fact]
    public void A_death_past_a_checkpoint_goes_on_from_there_with_what_was_held_then()
    {
        using var game = TestGame.OnTrack("[run: 6, checkpoint, run: 20]").AtDegree(4);
        game.Frames();
        Player.AddCollectedMoney(30);
        game.HopPast(15f);
        Player.AddCollectedMoney(5);
        // The old cube is kept to see when it is destroyed; looking up the cube again could find
        // either the old or the new one.
        var lost = game.Cube;

        PlayerItem.Instance.Die();
        game.RunUntil(() => !lost.IsAlive);
        game.Run(1f);

        Assert.Equal((4, 30), (PlayerItem.GetDegree(), Player.CollectedMoneyInLevel));
        Assert.Equal(10f, game.Cube.Position.X, 0.05f);
        Assert.True(game.Find<Checkpoint>().flag.Active);
        Assert.DoesNotContain(game.Publisher.Levels, level => level.News == LevelNews.Failed);

        game.HopToPodium();
        game.AwaitCompletion();
        // The finish must clear this mark, or a later level would start from a checkpoint of this
        // one.
        Assert.False(Checkpoint.CheckpointData.StartFromCheckpoint);
        Assert.Equal(0f, game.Find<Pimbo>().Transform.LocalPosition.Y);
    }

    [Fact]
    public void Only_a_death_past_a_checkpoint_begins_the_level_again_as_a_restart_and_the_next_level_is_a_new_load()
    {
        using var game = TestGame.OnTrack("[run: 6, checkpoint, run: 20]");
        game.Frames();
        game.HopPast(15f);

        PlayerItem.Instance.Die();
        // The flag has to be seen set first, otherwise its being false at the end would show
        // nothing.
        game.RunUntil(() => game.Engine.Scenes.IsRestart);

        game.HopToPodium();
        game.AwaitCompletion();
        game.LeaveLevelClear();
        Assert.Equal(("Level", false), (game.SceneName, game.Engine.Scenes.IsRestart));
    }
}
