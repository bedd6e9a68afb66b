/*
 * Builds the settings panel and hands its parts to two owners: the UiManager gets the panel, its
 * animator and the login buttons, while Settings gets the four switch buttons. Build creates the
 * modal first, since the card, the close button and everything on them hang from it.
 * MainScreenBuilder reads ui.settingsPanel right after, so Build must have set it by then.
 */
using Petalworks.Core;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Ui.Main;

/// <summary>The settings panel: the music and sound-effect switches, and the social login.</summary>
internal static class SettingsPanelBuilder
{
    public static void Build(Scene scene, SceneObject parent, UiManager ui, Settings settings)
    {
        var panel = UiKit.Modal(scene, parent, "SettingsPanel", out var animator);
        ui.settingsPanel = panel;
        ui.settingsPanelAnimator = animator;
        var card = SceneKit.Ui<Panel>(scene, "Card", panel, new UiRect(140, 560, 800, 760), p => p.Color = UiKit.Card);
        WideScreenShrink.Attach(card);
        // The lambda captures this panel's own animator, which is what ClosePanel takes to know
        // which panel to close.
        UiKit.CloseButton(scene, card, 700, () => ui.ClosePanel(animator));
        UiKit.Text(scene, card, "Title", new UiRect(0, 30, 800, 90), 64).Text = "Settings";

        // Each switch is a pair of buttons in one place: the one showing says what a tap does.
        UiKit.Text(scene, card, "MusicCaption", new UiRect(60, 170, 360, 110), 52, TextAlignment.Left).Text = "Music";
        // Labels run opposite to the field names: onMusicButton carries "Off" and offMusicButton
        // "On", and the effects pair below does the same.
        settings.onMusicButton = Switch(scene, card, "MusicOn", 170, "icon_music_off", "Off");
        settings.offMusicButton = Switch(scene, card, "MusicOff", 170, "icon_music", "On");
        UiKit.Text(scene, card, "EffectsCaption", new UiRect(60, 320, 360, 110), 52, TextAlignment.Left).Text = "Sounds";
        settings.onAudioEffects = Switch(scene, card, "EffectsOn", 320, "icon_sound_off", "Off");
        settings.offAudioEffects = Switch(scene, card, "EffectsOff", 320, "icon_sound", "On");
        ui.settings = settings;

        // Both buttons get the same rectangle from Wide, so they overlap if shown together.
        ui.loginButton = Wide(scene, card, "LogIn", "Log in", ui.LogIn);
        ui.logoutButton = Wide(scene, card, "LogOut", "Log out", ui.LogOut);
    }

    /// <summary>
    /// Only the look is made here; no click handler is attached, and the caller stores the button
    /// in settings. Rows are 110 high, so the one at 170 ends at 280, 40 above the next at 320.
    /// </summary>
    private static Button Switch(Scene scene, Panel card, string name, float y, string sprite, string text)
    {
        var button = SceneKit.Ui<Button>(scene, name, card, new UiRect(460, y, 280, 110), b => b.Color = new Platform.Color(90, 70, 110));
        UiKit.Picture(scene, button, "Icon", new UiRect(15, 15, 80, 80), sprite);
        UiKit.Text(scene, button, "Text", new UiRect(100, 0, 170, 110), 48).Text = text;
        return button;
    }

    private static Button Wide(Scene scene, Panel card, string name, string text, Action onClick)
    {
        var button = SceneKit.Ui<Button>(scene, name, card, new UiRect(100, 520, 600, 120), b => b.Color = new Platform.Color(70, 110, 200));
        UiKit.Text(scene, button, "Text", new UiRect(0, 0, 600, 120), 52).Text = text;
        button.OnClick += onClick;
        return button;
    }
}
