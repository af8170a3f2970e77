/*
 * Checks the capacity of the cube bag: the ten minutes without a limit, the complaint of a full
 * bag and the answers of the offer popup. The count and the start of the unlimited time are kept
 * in the save, so a test changes those and then has the panel refresh its bar.
 */
using MergeItemBag;
using MergeItemBag.UI;
using Utilities;

namespace Tests.Hud;

public class BagTests
{
    /// <summary>
    /// The end is exclusive: 599.5 seconds still count and 600 do not. A start that lies a minute
    /// ahead counts as running.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(599.5, true)]
    [InlineData(600.0, false)]
    [InlineData(-60.0, true)]
    public void Unlimited_capacity_lasts_ten_minutes(double? boughtSecondsAgo, bool isUnlimited)
    {
        using var game = TestGame.OnStage();
        if (boughtSecondsAgo is { } seconds)
            game.Data.MergeLayerInventoryData.UnlimitedCapacityStartTime = TimeStamp.After(TimeStamp.Now, -seconds);

        Assert.Equal(isUnlimited, MergeItemBagManager.PlayerHasUnlimitedCapacity(out _));
    }

    [Fact]
    public void Full_bag_complains_of_every_other_cube()
    {
        using var game = Runs.AtStart(edit: save =>
            (save.MergeLayerInventoryData.MergeItemCount, save.ProgressionData.IsMergeLayerPlayed) = (24, true));
        var bag = game.Find<MergeItemBagPanel>();
        bag.ShowMergeItemCapacityBar();
        game.Run(0.2f);
        Assert.True(game.Shows("24 / 25"));

        game.Data.MergeLayerInventoryData.MergeItemCount++;
        // Three refreshes of a full bag give two messages, for the first and the third.
        for (var cube = 0; cube < 3; cube++)
            bag.UpdateMergeItemCapacityBar();

        Assert.True(game.Shows("MAX."));
        Assert.Equal(2, game.FindAll<NoSpaceMessage>().Count);
    }

    [Theory]
    [InlineData(true, "accepted", "0 / UNLIMITED")]
    [InlineData(false, "declined", "0 / 25")]
    public void Offer_ends_in_one_answer_and_outlasts_a_video_closed_early(bool watches, string answer, string bar)
    {
        using var game = Runs.Started();
        var bag = game.Find<MergeItemBagPanel>();
        var answers = new List<string>();
        bag.ShowMergeItemCapacityBar();
        bag.ShowUnlimitedCapacityOfferPopup(() => answers.Add("accepted"), () => answers.Add("declined"));
        game.Run(0.5f);
        game.Click("Unlimited");
        // A video closed early gives no answer and leaves the popup up, so the next click still
        // decides.
        game.AbandonVideo();

        game.Click(watches ? "Unlimited" : "Backdrop");
        if (watches)
            game.FinishVideo();
        bag.UpdateMergeItemCapacityBar();

        Assert.Equal([answer], answers);
        Assert.True(game.Shows(bar));
    }
}
