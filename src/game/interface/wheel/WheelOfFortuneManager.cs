using PlayerDataManagement;

namespace UI.WheelOfFortune;

/// <summary>Refills the wheel's spins after midnight, and again from ten in the morning.</summary>
public sealed class WheelOfFortuneManager : Component
{
    private const int MorningHour = 10;
    private const int MostDaysInYear = 366;

    public void CheckForDailySpin()
    {
        var now = WallClock.LocalNow;
        var today = now.DayOfYear * KeysPerDay(now.Year) - (now.Hour < MorningHour ? 1 : 0);
        var saved = PlayerDataManager.PlayerData.WheelOfFortuneData;

        // Keys grow only within a year: January's are smaller than those of the December before.
        if (saved.SpinDay < today || !IsKeyOfYear(saved.SpinDay, now.Year))
            saved.SetDailySpins(today);
    }

    protected override void OnFirstFrame() => CheckForDailySpin();

    private static int KeysPerDay(int year) => year * 365;

    private static bool IsKeyOfYear(int key, int year) =>
        Math.DivRem(key + 1L, KeysPerDay(year)) is (Quotient: >= 1 and <= MostDaysInYear, Remainder: 0 or 1);
}
