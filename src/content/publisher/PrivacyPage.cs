/*
 * Furnishes an OverlayPage that already exists with a panel, three topic cards and the means to
 * leave. The backdrop, the close button and OK all lead to the page's Close, which gives the game
 * its time back.
 */
namespace Content.Publishing;

/// <summary>Says what the game stores, where, and that none of it leaves the computer.</summary>
internal static class PrivacyPage
{
    private const float TopicPitch = 310f;

    public static void Furnish(OverlayPage page, string dataLocation)
    {
        page.Object.AddBackdrop(page.Close);
        var panel = page.Object.AddPanel("Privacy", new Vec2(960f, 1360f)).Object;
        panel.AddCloseButton(page.Close);

        (Picture Icon, string Heading, string Text)[] topics =
        [
            (Icons.Bag, "What is stored", "Your progress, your settings and a short log of the last run."),
            (Icons.Home, "Where it is kept", dataLocation),
            (Icons.Privacy, "Who sees it", "Only you. Twofold never goes online, and nothing leaves this computer."),
        ];
        // The rows' centres fall at 410, 100 and -210. Cards 280 high at a pitch of 310 leave gaps
        // of 30, and the last card ends at -350, above the button.
        foreach (var (row, (icon, heading, text)) in topics.Index())
            AddTopic(panel, icon, heading, text, new Vec2(0f, 410f - row * TopicPitch));

        panel.AddButton("OK", "OK", Palette.Green, Buttons.UsualSize, new Vec2(0f, -510f), page.Close);
        panel.Transform.LocalScale = new Vec3(0.8f);
        // The open page holds the game's time scale at 0, so without Unscaled the panel would stay
        // at 0.8 of its size.
        panel.Transform.ScaleTo(1f, 0.25f).Eased(Ease.OutBack).Unscaled();
    }

    private static void AddTopic(SceneObject panel, Picture icon, string heading, string text, Vec2 at)
    {
        var card = panel.AddPatch(Palette.Biscuit, new Vec2(840f, 280f), at, radius: 44f).Object;
        card.AddIcon(icon, 150f, new Vec2(-315f, 0f));
        card.AddPlainText(heading, 54f, new Vec2(600f, 70f), new Vec2(90f, 82f), Palette.Ink).Align = TextAlign.Left;
        card.AddPlainText(text, 40f, new Vec2(600f, 150f), new Vec2(90f, -35f)).Align = TextAlign.Left;
    }
}
