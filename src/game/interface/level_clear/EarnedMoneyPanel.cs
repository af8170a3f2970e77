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

    /// <summary>What the video button shows in place of cubes when the bag takes no more.</summary>
    public const string NoRoom = "FULL";

    /// <summary>What a multiplier adds to an amount, rounded up.</summary>
    public static int Profit(float multiplier, int amount) => (int)MathF.Ceiling((multiplier - 1f) * amount);

    /// <summary>What a multiplier adds to the cubes, as far as the bag has room for them.</summary>
    public static int CubeProfit(float multiplier, int amount) =>
        Math.Min(Profit(multiplier, amount), MergeItemBagManager.RoomLeft());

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
        var cubes = MergeItemBagManager.RoomLeft() == 0 ? NoRoom : $"+{CubeProfit(multiplier, earnedCubes)}";
        (earnedCubesProfitText.Text, earnedCubesProfitText.Color) = (cubes, color);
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
