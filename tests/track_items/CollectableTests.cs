/*
 * Plays short tracks to check what keys, chests and coins leave behind. Keys are counted in
 * CollectableDataManager during the level and reach the save at its end, so the tests read the
 * counts around a restart. The coin test pulls coins in directly and then asks for their effect
 * once more.
 */
using FX;
using Gameplay.Collectables;
using Gameplay.LevelBase.CollectableManagement;
using Gameplay.PlayerBase;
using Managers;

namespace Tests.TrackItems;

public sealed class CollectableTests
{
    private const string KeyThenChest = "[run: {length: 30, things: [key: [5, 1], chest: 14]}]";

    [Fact]
    public void A_key_opens_a_chest_whose_coins_all_reach_the_player()
    {
        using var game = TestGame.OnTrack(KeyThenChest);

        game.Fly(untilX: 18f);
        game.Run(3f);

        Assert.Equal((25, 0), (Player.CollectedMoneyInLevel, CollectableDataManager.KeyCount));
    }

    [Fact]
    public void A_key_stays_taken_over_a_restart_and_is_saved_at_the_level_end()
    {
        using var game = TestGame.OnTrack("[run: {length: 20, things: [key: [5, 1]]}]", save => save.KeyCount = 2);
        game.Fly(untilX: 8f);

        Restart(game);
        Assert.False(game.Has<Key>());
        // Two keys came from the save and one was picked up: the running count says 3 while the
        // save still says 2.
        Assert.Equal((3, 2), (CollectableDataManager.KeyCount, game.Data.KeyCount));

        game.Fly();
        game.Run(0.5f);
        Assert.Equal(3, game.Data.KeyCount);
        Assert.False(CollectableDataManager.IsKeyCollected(0));
    }

    [Fact]
    public void A_chest_needs_a_key_and_stays_open_over_a_restart()
    {
        using var game = TestGame.OnTrack("[run: {length: 20, things: [key: [4, 6], chest: 8]}]");
        game.Run(0.3f);
        Assert.False(game.Find<Chest>().CanOpen());

        // Set by hand, as no key has been picked up here. Opening takes one, and a count of 1
        // after the restart shows that it was not given back.
        CollectableDataManager.KeyCount = 2;
        game.Find<Chest>().Interact();
        Restart(game);

        Assert.False(game.Find<Chest>().CanOpen());
        Assert.Equal(1, CollectableDataManager.KeyCount);
    }

    [Fact]
    public void A_pulled_coin_is_collected_and_its_effect_comes_back_as_new()
    {
        using var game = TestGame.OnTrack("[run: {length: 20, things: [coins: {at: [4, 3], span: 7.5}]}]");
        game.Tap();
        game.Run(1.5f);
        // The first hop may already have taken some coins, so the gain is compared and not the
        // total.
        var before = Player.CollectedMoneyInLevel;
        var coins = game.FindAll<Coin>();

        foreach (var coin in coins)
            coin.TryStartAttractingForce(PlayerItem.Instance.GetTransform(), 2.5f);
        game.Run(1.5f);
        Assert.Equal(before + coins.Count, Player.CollectedMoneyInLevel);
        Assert.False(game.Has<CoinEffect>());

        coins[0].ShowCoinCollectEffect(Vec3.Zero);
        var effect = game.Find<CoinEffect>();
        // An effect that has played before must come back at full size and opacity.
        Assert.Equal((Vec3.One, 1f), (effect.gfxTransform.LocalScale, effect.meshRenderer.Materials[0].Color.A));
    }

    private static void Restart(TestGame game)
    {
        GameManager.Instance.RestartLevel();
        game.Run(0.5f);
    }
}
