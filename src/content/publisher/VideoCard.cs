using Content.Core;

namespace Content.Publishing;

/// <summary>What plays in place of a rewarded video: a merge for every second of a countdown.</summary>
internal static class VideoCard
{
    private const int Seconds = 3;

    /// <param name="page">Closes by itself when the countdown ends.</param>
    /// <param name="pay">Not called if the player closes the page before that.</param>
    public static void Furnish(OverlayPage page, Action pay)
    {
        page.Object.AddLogoSky();
        var panel = page.Object.AddPanel("Short break", new Vec2(920f, 1240f), ribbonColor: Palette.Purple).Object;
        panel.AddCloseButton(page.Close);

        var screen = panel.AddPatch(Palette.Blue, new Vec2(790f, 640f), new Vec2(0f, 170f), radius: 48f).Object;
        screen.Add(new UiMask { CornerRadius = 48f });
        var caption = panel.AddPlainText("", 64f, new Vec2(790f, 90f), new Vec2(0f, -240f));
        var bar = panel.AddBar("Countdown", Palette.Purple, new Vec2(660f, 68f), new Vec2(-40f, -370f));
        panel.AddIcon(Icons.Gift, 150f, new Vec2(320f, -360f)).Object.Breathing(1.12f);
        panel.AddPlainText("Close early and there is no reward.", 38f, new Vec2(790f, 60f), new Vec2(0f, -500f));

        SceneObject? show = null;
        var countdown = new Sequence(page).Then(bar.Fill.FillTo(1f, Seconds).Eased(Ease.Linear));
        foreach (var second in Enumerable.Range(0, Seconds))
            countdown.CallAt(second, () => BeginSecond(second));
        countdown.Call(Finish).Unscaled();

        void BeginSecond(int second)
        {
            caption.Text = $"Your reward in {Seconds - second}";
            show?.Destroy();
            show = screen.AddMergeShow(degree: second + 1, size: 270f, new Vec2(0f, -20f));
        }

        void Finish()
        {
            if (!page.IsRunning)
                return;

            page.Close();
            pay();
        }
    }
}
