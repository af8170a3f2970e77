using MergeItemBag;

namespace Gameplay.UI.LevelEnd;

/// <summary>Counts up the coins and cubes of a level, and shows what the multiplier would add to them.</summary>
public sealed class EarnedMoneyPanel : Component
{
    private const float defaultFadeDuration = 0.15f;
    private const float incrementDuration = 1f;

    /// <summary>How long a count-up takes, for whatever counts along.</summary>
    public const float IncrementDuration = incrementDuration;

    public required UiGroup moneyEarnedInLevelCG;
    public required UiLabel earnedMoneyText;
    public required UiLabel earnedCubesText;
    public required UiLabel earnedMoneyProfitText;
    public required UiLabel earnedCubesProfitText;

    private int earnedMoney;
    private int earnedCubes;

    /// <summary>What the video button adds to its cubes when they go into the bag beyond its capacity.</summary>
    public const string OverTheTop = "EXTRA";

    /// <summary>What a multiplier adds to an amount, rounded up.</summary>
    public static int Profit(float multiplier, int amount) => (int)MathF.Ceiling((multiplier - 1f) * amount);

    public IEnumerator<Wait> ShowEarnings(
        int totalEarnedMoney, int totalEarnedCubes, int startMoney, int startCubes, bool fadeIn, Action? callback)
    {
        (earnedMoney, earnedCubes) = (totalEarnedMoney, totalEarnedCubes);
        moneyEarnedInLevelCG.Alpha = fadeIn ? 0f : 1f;
        if (fadeIn)
            moneyEarnedInLevelCG.FadeTo(1f, defaultFadeDuration);

        Count(earnedMoneyText, startMoney, earnedMoney);
        Count(earnedCubesText, startCubes, earnedCubes);
        yield return Wait.Seconds(incrementDuration);
        callback?.Invoke();
    }

    public void ShowPotentialProfit(float multiplier, Rgba32 color)
    {
        (earnedMoneyProfitText.Text, earnedMoneyProfitText.Color) = ($"+{Profit(multiplier, earnedMoney)}", color);
        // The video's cubes are kept whatever the bag's capacity; past it, the button says so, and the counter then
        // reads the bag as holding more than it takes.
        var cubes = Profit(multiplier, earnedCubes);
        var words = cubes > MergeItemBagManager.RoomLeft() ? $"+{cubes} {OverTheTop}" : $"+{cubes}";
        (earnedCubesProfitText.Text, earnedCubesProfitText.Color) = (words, color);
    }

    public void HidePotentialEarnings()
    {
        earnedMoneyProfitText.FadeTo(0f, 0.35f).After(0.25f);
        earnedCubesProfitText.FadeTo(0f, 0.35f).After(0.25f);
    }

    public void Hide() => moneyEarnedInLevelCG.FadeTo(0f, defaultFadeDuration);

    protected override void OnFirstFrame()
    {
        moneyEarnedInLevelCG.Alpha = 0f;
        earnedMoneyText.Text = earnedMoneyProfitText.Text = earnedCubesProfitText.Text = "";
    }

    private static void Count(UiLabel label, int from, int to) =>
        Tweens.Number(label, from, to, incrementDuration, shown => label.Text = $"{(int)MathF.Round(shown)}");
}
