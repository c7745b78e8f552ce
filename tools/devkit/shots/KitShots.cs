/*
 * Lays out the screen kit on one canvas and takes a single picture of it. Take hands Sheet to the
 * shoot as a builder, and Sheet fills separate areas by fixed offsets: icons from the top left, a
 * popup at the bottom right, and buttons and small pieces from the bottom left. The offsets are
 * set by hand, so a larger piece can run into its neighbour.
 */
namespace Pelorix.Devkit;

/// <summary>The screen kit on one sheet, for whoever lays out a screen.</summary>
internal static class KitShots
{
    [Shot("kit")]
    public static void Take(Shoot shoot)
    {
        shoot.Spawn(Sheet);
        shoot.SnapAfter(0.5, "sheet");
    }

    private static SceneObject Sheet()
    {
        var sheet = new SceneObject("Kit").Canvas("Sheet");
        sheet.Box("Sky", At.Fill(), Color.Hex(0x5C8FC9)).Gradient = Color.Hex(0x50565F);
        // Icons are found by reflection, so a new property of Icons appears here without an edit.
        // Each property has to be static and hold a VectorIcon, or reading or casting it throws.
        foreach (var (index, icon) in typeof(Icons).GetProperties().Index())
        {
            // Sixteen cells to a row, 78 apart across and 80 down: icon 17 falls in column 1 of
            // row 1, at 90, 90.
            var cell = sheet.Node(icon.Name, At.TopLeft(12 + index % 16 * 78, 10 + index / 16 * 80, 76, 76));
            cell.Icon(At.Top(0, 0, 56, 56), (VectorIcon)icon.GetValue(null)!);
            cell.Text("Name", At.BottomStrip(0, 16), TextStyle.Body with { Size = 13 }, icon.Name);
        }

        var corner = sheet.Node("Corner", At.BottomRight(0, 0, 560, 380));
        var popup = new Popup(corner, "Popup", 460, 270, "settings_title");
        popup.Root.Active = true;
        popup.CloseButton();
        popup.Card.Text("Body", At.TopStrip(56, 70, 30), TextStyle.Body, "¿Acción? <color=yellow>Não</color>, 45°.");
        popup.Card.Bar("Bar", At.Top(0, 134, 360, 26), Tone.Reward).Fill = 0.6f;
        popup.Card.Button("Go", At.Bottom(0, 30, 260, 64), Tone.Primary, "btn_play", Icons.Play).WithKeys(Key.Enter);

        Tone[] tones = [Tone.Secondary, Tone.Reward, Tone.Danger, Tone.Special, Tone.Quiet];
        foreach (var (row, tone) in tones.Index())
        {
            sheet.Button("Button", At.BottomLeft(30, 22 + row * 72, 250, 56), tone, "btn_continue", Icons.PlayAd);
            var gear = sheet.IconButton("Icon", At.BottomLeft(310, 22 + row * 72, 56, 56), tone, Icons.Gear);
            // Only row 0 is switched off, which puts the disabled look beside the enabled ones.
            gear.Interactable = row > 0;
        }

        sheet.MoneyPill("Money", At.BottomLeft(420, 310, 190, 46)).Set($"{12480:N0}");
        sheet.Text("Shout", At.BottomLeft(400, 210, 300, 70), TextStyle.Shout, "Backflip!");
        sheet.Glow(At.BottomLeft(400, 60, 110, 110), Theme.Gold);
        var ring = sheet.Box("Ring", At.BottomLeft(570, 60, 110, 110), Color.Clear, UiImage.Round);
        (ring.Border, ring.FillMode, ring.Fill) = (new UiOutline(Theme.Cyan, 12), FillMode.Clockwise, 0.7f);
        return sheet.Root;
    }
}
