/*
 * Checks the level strip of the HUD by turning its rings into a short text and comparing that with
 * a drawn row. The strip has seven places: three played rings, the current one and three to come.
 * At level 0 nothing lies behind, so the current ring moves to the front.
 */
using Gameplay.UI.GameProgression;

namespace Tests.Hud;

public class RingStripTests
{
    // A tick is a played ring, a star the current one; H is a hard level and B a bonus level.
    [Theory]
    [InlineData(0, false, "1* 2 3 4 5 B 6")]
    [InlineData(4, false, "✓ ✓ ✓ 5* B 6 7")]
    [InlineData(5, true, "✓ ✓ ✓ B* 6 7 8")]
    [InlineData(5, false, "✓ ✓ B✓ 6* 7 8 9")]
    [InlineData(7, false, "B✓ ✓ ✓ 8* 9 H B")]
    [InlineData(8, false, "✓ ✓ ✓ 9* H B 11")]
    [InlineData(9, false, "✓ ✓ ✓ H10* B 11 12")]
    [InlineData(10, true, "✓ ✓ H✓ B* 11 12 13")]
    public void Strip_shows_where_the_player_stands(int level, bool isBonusNext, string strip)
    {
        // Saved levels count from 0, so 4 shows 5 as current; a lower bonus number leaves the
        // bonus ring still to play.
        using var game = TestGame.In("Level", save =>
            (save.LevelNumber, save.LevelNumberWithBonusPlayed) = (level, isBonusNext ? 0 : level));
        game.Frames(2);

        Assert.Equal(strip, string.Join(" ", game.FindAll<StripRing>().Select(Describe)));
    }

    private static string Describe(StripRing ring)
    {
        var face = ring switch
        {
            LevelRing { levelText.Enabled: true } level => level.levelText.Text,
            HardLevelRing hard => "H" + hard.levelText.Text,
            BonusLevelRing => "B",
            _ => "",
        };
        return face + (ring.checkmark.Active ? "✓" : "") + (ring.indicator.Active ? "*" : "");
    }
}
