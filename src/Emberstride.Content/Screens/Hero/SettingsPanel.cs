/*
 * Builds the settings window and connects it to its rules. Build adds the panel to the interface,
 * hands it to a settings object together with the links, and then gives that object's methods to
 * the close action, the menu button and the buttons in the panel. The rules therefore have to be
 * attached before the body is filled.
 */
namespace Emberstride.Content;

/// <summary>The settings panel: the four links, the keys, and the version.</summary>
public static class SettingsPanel
{
    public static void Build(SceneParts parts)
    {
        var panel = parts.Ui.Panels.Add(new Panel("Settings", "menu/settings", 500, 372));
        var rules = parts.Rules.Attach(new settings { settingsekran = panel, Links = parts.Settings });
        panel.OnClose = rules.settingskapa;
        parts.Hud.MenuButton(MenuPlace.Settings, "menu/settings", rules.settingsac);

        panel.Body.With(
            new Image("scenes/logo").At(60, 0, 380, 90),
            new Flow { Gap = new(12, 10), Align = Alignment.Centre }.At(0, 104, 500, 180).With(
                Link("Community", "menu/chat", rules.DiscordAcma),
                Link("Privacy", "menu/privacy", rules.PrivacyPolicyAcma),
                Link("Icon Credits", "menu/info", rules.icons8acma),
                Link("Art Credits", "menu/credits", rules.craftpixacma),
                new TextButton("Rate Us", Palette.Neutral, rules.RateUsAcma, "menu/rate") { Enabled = false }.Sized(244, 52)),
            Texts.Body("Walk with the *arrow keys*, or with *A* and *D*. The game saves itself, and plays on in the background.")
                .Centred().At(10, 294, 480, 46),
            Texts.Small($"Version {Host.Current.Device.Version}").Centred().At(0, 348, 500, 22));
    }

    /// <summary>
    /// Two buttons of 244 and the gap of 12 fill the 500 of the flow exactly, so a wider button
    /// would break the two columns.
    /// </summary>
    private static TextButton Link(string caption, string icon, Action open) =>
        new TextButton(caption, Palette.Neutral, open, icon).Sized(244, 52);
}
