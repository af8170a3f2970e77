using Managers;
using UI.Settings;

namespace Content.Hud;

/// <summary>The settings pop-up and the gear that opens it, for both scenes.</summary>
public static class SettingsView
{
    private const float Width = 820f;
    private const float RowPitch = 156f;

    private static readonly Vec2 RowSize = new(700f, 136f);

    extension(SceneObject parent)
    {
        public SettingsButton AddSettingsButton(SettingsManager manager, Vec2 at)
        {
            // Created ahead of the button because the click handler binds to it, and only then
            // added to the button's own object.
            var gear = new SettingsButton { settingsManager = manager };
            return parent
                .AddIconButton("Settings", Icons.Gear, Palette.Blue, TopRow.ButtonSize, at, gear.OnSettingsButton)
                .Object.Add(gear);
        }

        /// <summary>The closed view, which belongs in front of everything else.</summary>
        /// <param name="furnishFooter">Adds buttons to a row along the panel's bottom, if the scene has any.</param>
        public SettingsManager AddSettingsView(Action<SceneObject>? furnishFooter = null)
        {
            var holder = parent.AddLayer("Settings View");
            var manager = holder.Add(new SettingsManager());
            var root = holder.AddLayer("Settings Panel");
            root.AddBackdrop(() => manager.settingsPanel.OnBlockerButton());
            // A footer makes the panel 180 taller. Rows are measured from the top edge, so the
            // switches keep their distance from the title either way.
            var panel = root.AddPanel("SETTINGS", new Vec2(Width, furnishFooter is null ? 810f : 990f)).Object;
            var view = manager.settingsPanel = root.Add(AddSwitches(panel, manager)).Hidden();
            // The panel is stored by now, so these handlers can bind to it directly, which the
            // backdrop's could not.
            panel.AddCloseButton(view.OnBlockerButton);
            panel.AddBlankButton("Privacy", Palette.Blue, RowSize, Row(panel, 3), view.OnPrivacyPolicyButton)
                .WithCaption("PRIVACY POLICY", Icons.Privacy);
            // With no callback the argument is not evaluated either, so no empty footer is
            // created.
            furnishFooter?.Invoke(AddFooter(panel));

            // The scene's gear stays under the backdrop and darkens with the rest. A clear stand-in over it takes
            // its taps, so that one while the view is on its way out opens it again at once, as the gear would.
            var standIn = root.AddRect("Settings", new Vec2(TopRow.ButtonSize), TopRow.Settings);
            var gear = standIn.Add(new SettingsButton { settingsManager = manager });
            standIn.Add(new UiButton()).Clicked += gear.OnSettingsButton;
            return manager;
        }
    }

    /// <summary>
    /// Counts down from the top edge, so the panel must have its size before a row is placed. On
    /// the 810 panel, row 0 lies at 405 - 196 = 209 and row 3 at 209 - 468 = -259; rows 136 tall on
    /// a pitch of 156 leave 20 between them. The index may be fractional: the footer's 4.12 widens
    /// the gap below row 3.
    /// </summary>
    private static Vec2 Row(SceneObject panel, float index) =>
        new(0f, panel.Rect.Size.Y / 2f - 196f - index * RowPitch);

    private static SceneObject AddFooter(SceneObject panel)
    {
        var footer = panel.AddRect("Footer", position: Row(panel, 4.12f));
        footer.Add(new UiStack { Spacing = 24f });
        return footer;
    }

    /// <summary>
    /// The animation is given the panel's transform, while the SettingsPanel returned here goes on
    /// the layer around it, so the backdrop is not among the animated visuals.
    /// </summary>
    private static SettingsPanel AddSwitches(SceneObject panel, SettingsManager manager)
    {
        var sound = AddSwitch(panel, 0, "Sound", Icons.Sound, () => manager.settingsPanel.OnSoundButton());
        var music = AddSwitch(panel, 1, "Music", Icons.Music, () => manager.settingsPanel.OnMusicButton());
        var haptic = AddSwitch(panel, 2, "Haptics", Icons.Haptic, () => manager.settingsPanel.OnHapticButton());
        return new SettingsPanel
        {
            settingsManager = manager,
            showHideAnimation = panel.Add(new ShowHideAnimation { visuals = panel.Transform }),
            soundOnImage = sound.On,
            soundOffImage = sound.Off,
            musicOnImage = music.On,
            musicOffImage = music.Off,
            hapticOnImage = haptic.On,
            hapticOffImage = haptic.Off,
        };
    }

    private static (SceneObject On, SceneObject Off) AddSwitch(
        SceneObject panel, int index, string name, Picture icon, Action onClick)
    {
        var row = panel.AddPatch(Palette.Biscuit, RowSize, Row(panel, index), radius: 40f).Object;
        row.AddIcon(icon, 96f, new Vec2(-276f, 0f));
        row.AddPlainText(name, 58f, new Vec2(280f, 80f), new Vec2(-62f, 2f)).Align = TextAlign.Left;
        row.AddTapArea(name, onClick);
        return (AddSwitchImage(row, "ON", Palette.Green, 1f), AddSwitchImage(row, "OFF", Palette.Grey, -1f));
    }

    /// <summary>
    /// The sign of side mirrors the switch: 1 puts the disc at x = 60 and the caption at -42, and
    /// -1 puts them at -60 and 42. Both states share one place in the row, and the coloured patch
    /// is 12 smaller than the ink one, which leaves a rim of 6.
    /// </summary>
    private static SceneObject AddSwitchImage(SceneObject row, string caption, Rgba color, float side)
    {
        var track = row.AddPatch(Palette.Ink, new Vec2(210f, 88f), new Vec2(218f, 0f)).Object;
        track.AddPatch(color, new Vec2(198f, 76f));
        track.AddText(caption, 42f, new Vec2(100f, 60f), new Vec2(-42f * side, 2f));
        track.AddIcon(KitPictures.Disc, 100f, new Vec2(60f * side, 0f));
        return track;
    }
}
