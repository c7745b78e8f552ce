/*
 * Builds the title canvas and a LoadingManager that drives it. The logo and two pages, language
 * and age, stand in a column on the left, while the start-up bar and its tip lie along the foot of
 * the canvas. Both pages start hidden and share one place, so they are meant to be shown in turn;
 * the start-up part is not hidden here. The manager is created from the finished parts, and only
 * then are the buttons tied to its methods.
 */
namespace Pelorix.Content;

/// <summary>
/// The first thing a player sees: the logo beside a wheelie, with start-up and onboarding beneath the logo.
/// </summary>
public static class TitleScreen
{
    private const float ColumnWidth = 470;

    /// <summary>Measured from a page, and so far to its right that it stands in the screen's corner.</summary>
    private static UiRect AdPlace => At.BottomLeft(850, 0, 320, 270);

    public static LoadingManager Build(SceneObject scene, InitManager init)
    {
        var canvas = scene.Canvas("Title");
        LoadingParts.Backdrop(canvas, Postcards.Title).Object.Add(new ScalerBG());
        // The shade darkens the left of the picture so that the column can be read. It fades
        // sideways to nothing and stops at 62 percent of the width.
        var shade = canvas.Box("Shade", At.Fill(), Theme.Ink.WithAlpha(0.9f));
        (shade.Gradient, shade.Sideways, shade.Rect.AnchorMax) = (Theme.Ink.WithAlpha(0), true, new Vector2(0.62f, 1));
        var column = canvas.Node("Column", At.Left(70, 0, ColumnWidth, UiCanvas.DesignSize.Y));
        Logo.Build(column, At.Top(14, 46, 520, 152));

        var startUp = canvas.Node("StartUp");
        var bar = LoadingParts.Bar(startUp);
        var languages = Page(column, "Languages", "language_title");
        // A row's index sets its place, its digit key and, further down, its handler, so the rows
        // must stay in the order of the list.
        var rows = Languages.All.Select((_, row) => LanguageRow(languages, row)).ToList();
        var confirmLanguage = Confirm(languages, "btn_confirm", Icons.Check);
        languages.NativeSlot("language", AdPlace);
        var age = Page(column, "Age", "age_title");
        var (years, earlier, later) = YearWheel(age);
        var confirmAge = Confirm(age, "btn_play", Icons.Play);
        age.ImmersiveAd("age", AdPlace);

        // The lists follow the rows and the year wheel: selecteds has one highlight for each
        // language, and ageTexts runs from the year before to the year after.
        var loading = canvas.Add(new LoadingManager
        {
            init = init,
            adsManager = init.adsManager,
            objLoading = startUp,
            bar = bar,
            speed = 45,
            tips = LoadingParts.Tips,
            tipText = startUp.Text("Tip", At.BottomStrip(30, 54, 92), TextStyle.Body with { Size = 22 }),
            transDuration = 4,
            objChooseMap = languages,
            selecteds = rows.ConvertAll(row => row.Highlight),
            tutConfirm = Hint(confirmLanguage.Object),
            countAgeTxt = Countdown(languages),
            objAge = age,
            ageTexts = years,
            countText = Countdown(age),
        });
        // Handlers are matched by position: 0 is English, 1 Spanish, 2 Portuguese. Reordering
        // Languages.All without changing these lines would make a row choose the wrong language,
        // and a fourth language would get a row with no handler.
        rows[0].Button.OnClick(loading.ChooseEng);
        rows[1].Button.OnClick(loading.ChooseSpain);
        rows[2].Button.OnClick(loading.ChoosePor);
        confirmLanguage.OnClick(loading.BtnShowAge);
        earlier.OnClick(loading.BackAge);
        later.OnClick(loading.NextAge);
        confirmAge.OnClick(loading.Play);
        return loading;
    }

    /// <summary>
    /// A page starts 232 below the column's top, 34 below the logo, which ends at 46 + 152 = 198.
    /// It is 450 high, and what the helpers place on it must fit in that.
    /// </summary>
    private static SceneObject Page(SceneObject column, string name, string titleId)
    {
        var page = column.Node(name, At.TopStrip(232, 450)).SlidesIn(-160, 0).Hidden();
        page.Label(titleId, At.TopStrip(0, 40), TextStyle.Heading with { Size = 26, Outlined = true });
        return page;
    }

    /// <summary>
    /// Both pages use Enter for this button, which relies on only one page being shown at a time.
    /// </summary>
    private static UiButton Confirm(SceneObject page, string textId, VectorIcon icon) =>
        page.Button("Confirm", At.Top(0, 320, 340, 72), Tone.Primary, textId, icon).WithKeys(Key.Enter);

    /// <summary>
    /// Only the text is hidden, so the page can appear without it. It runs from 414 to 442, between
    /// the confirm button, which ends at 392, and the page's foot.
    /// </summary>
    private static UiText Countdown(SceneObject page)
    {
        var style = TextStyle.Caption with { Color = Color.White, Outlined = true };
        var text = page.Text("Countdown", At.TopStrip(414, 28), style);
        text.Object.Hidden();
        return text;
    }

    private static SceneObject Hint(SceneObject button) =>
        button.TappingHand(At.BottomRight(-34, -46, 76, 76), degrees: 28, bob: 14, outline: 4).PopsIn().Hidden();

    /// <summary>
    /// Rows are 66 high and start at 54, 138 and 222. The third ends at 288, which leaves 32 before
    /// the confirm button at 320; a fourth would run into it.
    /// </summary>
    private static (UiButton Button, SceneObject Highlight) LanguageRow(SceneObject page, int row)
    {
        var (name, flag) = Languages.All[row];
        var plate = page.Plate(name, At.Top(0, 54 + row * 84, 440, 66)).Object;
        var highlight = plate.Slab("Chosen", At.Fill(), Tone.Secondary, radius: 10).Object.PopsIn(0.94f);
        highlight.Icon(At.Right(26, 0, 34, 34), Icons.Check);
        plate.Icon(At.Left(26, 0, 60, 40), flag).Outline = new UiOutline(Color.White, 2);
        plate.Text("Name", At.Fill(108, 0, 70, 0), TextStyle.Heading with { Size = 28, Align = TextAlign.Left }, name);
        // Adding the row to the key relies on the digit keys having consecutive values: row 0
        // answers to 1, row 2 to 3. The key cap must use the same sum, or it would show a key that
        // does something else.
        plate.Add(new UiKey(Key.Digit1 + row));
        plate.KeyCap(Key.Digit1 + row, width => At.Left(-width / 2, 0, width, 22));
        return (plate.Add(new UiButton()), highlight);
    }

    /// <summary>
    /// The texts are returned from top to bottom, with the middle one, larger and on the coloured
    /// slab, as the chosen year. The faint neighbours sit 76 above and below its centre, and the Up
    /// button goes with the earlier year because that year stands above.
    /// </summary>
    private static (UiText[] Years, UiButton Earlier, UiButton Later) YearWheel(SceneObject page)
    {
        var wheel = page.Panel("Wheel", At.Top(0, 54, 440, 234)).Object;
        wheel.Slab("Chosen", At.Centre(-50, 2, 250, 76), Tone.Secondary);
        var faint = TextStyle.Number with { Size = 32, Color = Theme.Steel.Lighter(0.2f) };
        UiText[] years =
        [
            wheel.Text("Before", At.Centre(-50, 76, 200, 50), faint),
            wheel.Text("Year", At.Centre(-50, 2, 220, 70), TextStyle.Number with { Size = 52 }),
            wheel.Text("After", At.Centre(-50, -76, 200, 50), faint),
        ];
        return (
            years,
            wheel.IconButton("Earlier", At.Right(40, 54, 68, 68), Tone.Quiet, Icons.Up).WithKeys(Key.Up, Key.W),
            wheel.IconButton("Later", At.Right(40, -46, 68, 68), Tone.Quiet, Icons.Down).WithKeys(Key.Down, Key.S));
    }
}
