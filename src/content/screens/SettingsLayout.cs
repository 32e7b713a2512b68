/*
 * Builds the settings overlay and wires its rows to one SettingsMenu. Build creates that menu and
 * a SettingsButton first, because the rows hand their labels, toggles and marks back to the menu
 * through out parameters while the tree is being put together. Setting lays out a row, Scheme a
 * choice of steering, and NameEditor a second dialog inside the same overlay.
 */
using KV.Utils;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class SettingsLayout
{
    const float RowHeight = 6 * Grid, NameColumn = 22 * Grid;

    public static SceneObject Build(CanvasManager canvas)
    {
        var (menu, opener) = (new SettingsMenu(), new SettingsButton());
        // The finished, hidden overlay goes to both references, so the opener inside it switches
        // the same object that the canvas knows as its settings.
        return canvas.settingsUI = opener.holder = Overlay("Settings menu", menu, opener,
            DialogPanel(720,
                Title("Settings"),
                Setting("DRIVER", Icons.Person, Name(), Short(SecondaryButton("CHANGE", menu.OpenNameChangePanel, 18)).Tall(136)),
                Setting("SOUND", Icons.Sound, Short(SecondaryButton("MUTE", menu.ToggleSound, 18)).Its(out menu.muteText)),
                Setting("STEERING", Icons.Steering,
                    Scheme(menu, GamePlayControls.Gyro, "TILT", out menu.gyroSelectedImage),
                    Scheme(menu, GamePlayControls.Keys, "ARROWS", out menu.pedalSelectedImage)).As(out menu.controlChangePanel),
                Setting("GRAPHICS", Icons.Camera,
                    Choice("LOW").Its(out menu.graphicQualityLowToggle),
                    Choice("NORMAL").Its(out menu.graphicQualityNormalToggle),
                    Choice("HIGH").Its(out menu.graphicQualityHighToggle)).As(out menu.graphicQualityPanel),
                Text("Tilt leans into a turn; arrows turn at once. New graphics restart the game.", 15).Colored(Palette.Muted),
                Divider(),
                Row(2 * Grid,
                    SecondaryButton("PRIVACY", menu.Privacy, 18).Tall(160),
                    SecondaryButton("CONTACT US", menu.ContactUs, 18).Tall(176),
                    PrimaryButton("DONE", opener.ChangeState)).Wide(ButtonHeight))
                .With(CloseButton(opener.ChangeState)),
            NameEditor(menu)).Hidden();
    }

    /// <summary>
    /// The heading starts 5 grid units in, past the icon, and is 22 - 5 = 17 units wide, so it ends
    /// just where the controls begin.
    /// </summary>
    static SceneObject Setting(string name, Picture icon, params ReadOnlySpan<SceneNode> controls) => Group(name,
        Icon(icon, 24).Colored(Palette.Sky).At(Anchor.Left),
        Heading(name, 20).Aligned(Anchor.Left).Tall(NameColumn - 5 * Grid).At(Anchor.Left, 5 * Grid),
        Row(Grid, controls).Stretched(NameColumn, 0, 0, 0)).Wide(RowHeight);

    static SceneObject Short(SceneObject button) => button.Wide(RowHeight);

    static SceneObject Name()
    {
        var text = Strong("").Aligned(Anchor.Left).Stretched(2 * Grid, 0, 2 * Grid, 0).Its(out Label label);
        // A name is the player's own text, so it is shown letter for letter and not read as
        // markup.
        label.IsMarkup = false;
        return Well("Name", text, new WhileShown(() => label.Text = PlayerInfo.Instance.PlayerName));
    }

    /// <summary>
    /// The mark is assigned while the button is being built, so the caller's field holds the very
    /// plate that lies on the button.
    /// </summary>
    static SceneObject Scheme(SettingsMenu menu, GamePlayControls scheme, string caption, out SceneObject mark) =>
        PlateButton(caption, Plates.Card, () => menu.OnControlSettingClick((int)scheme),
            mark = Plate(Plates.Outline, Palette.Amber, Plate(Plates.Solid, Palette.Amber.WithAlpha(0.16f)).Stretched(2)),
            Heading(caption, 18).Stretched(Grid));

    static SceneObject NameEditor(SettingsMenu menu)
    {
        var window = new WindowHandler();
        menu.nameChangePanel = Dialog("Your name", 520,
            TextInput("Name field", 20).Its(out menu.nameInputField),
            Row(2 * Grid, SecondaryButton("CANCEL", window.closeWindow).WithKey(Key.Escape), PrimaryButton("SAVE", Save)).Wide(ButtonHeight));
        // These can only be subscribed once the dialog above has filled nameInputField.
        menu.nameInputField.Submitted += Save;
        menu.nameInputField.Cancelled += window.closeWindow;
        return menu.nameChangePanel.With(window);

        void Save()
        {
            // The menu is told first, and the window then closes whatever it made of the name, as
            // no result is looked at.
            menu.OnPlayerNameChanged();
            window.closeWindow();
        }
    }
}
