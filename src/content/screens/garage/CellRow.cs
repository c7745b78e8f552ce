/*
 * Builds a row of cells, one for each ware, and the two arrows beside it. A ware's index is its id
 * everywhere: it places the cell, picks the picture and finds the price tag. AddCell makes the
 * parts of a cell and gives them to an ItemGara, while Lock adds the padlock and records the tag.
 * A click on a cell and a step by an arrow both end in OnClickItem, so the choice itself is made
 * there, and the row only asks which cell is in view. ShowPrices can be called again whenever
 * prices change.
 */
namespace Pelorix.Content;

/// <summary>A catalogue's cells along the bottom of the screen, between two arrows that step through them.</summary>
internal sealed class CellRow
{
    public const float Pitch = 114;

    private const float CellHeight = 128;
    private const float ArrowWidth = 46;

    /// <summary>Leaves room for a banner.</summary>
    private const float Lift = 68;

    private readonly List<ItemGara> cells = [];
    /// <summary>
    /// One for each cell, in the same order, even where the price is hidden; otherwise ShowPrices
    /// would write to the wrong tags.
    /// </summary>
    private readonly List<UiText> prices = [];

    /// <param name="pictures">One for each ware; none for the empty seat.</param>
    /// <param name="viewed">Tells which cell is in view.</param>
    public CellRow(
        SceneObject screen,
        ItemType type,
        IReadOnlyList<IWare> wares,
        IReadOnlyList<Picture?> pictures,
        Func<GaraManager, int> viewed)
    {
        Pictures = pictures;
        var row = screen.Node("Cells", At.Bottom(0, Lift, wares.Count * Pitch, CellHeight)).SlidesIn(0, -90);
        foreach (var (id, ware) in wares.Index())
        {
            // Cells are 106 wide with gaps of 8: id 0 starts at 4, id 3 at 346.
            var cell = row.Node(ware.Name, At.Left(id * Pitch + 4, 0, Pitch - 8, CellHeight));
            AddCell(cell, type, id, ware, pictures[id]);
        }

        // A negative inset puts the arrow outside the row, 8 away from its edge.
        Arrow("Previous", At.Left(-ArrowWidth - 8, 0, ArrowWidth, 56), Icons.Left, -1).WithKeys(Key.Left, Key.A);
        Arrow("Next", At.Right(-ArrowWidth - 8, 0, ArrowWidth, 56), Icons.Right, 1).WithKeys(Key.Right, Key.D);

        // Adding the count keeps the remainder from going negative, so the row wraps at both ends:
        // of 6 cells, 0 - 1 + 6 gives 5, and 5 + 1 + 6 = 12 gives 0. The cell in view is asked for
        // at each press.
        UiButton Arrow(string name, UiRect at, VectorIcon icon, int step) => row.IconButton(name, at, Tone.Quiet, icon)
            .Asks(garage => cells[(viewed(garage) + step + cells.Count) % cells.Count].OnClickItem());
    }

    public IReadOnlyList<ItemGara> Cells => cells;

    public IReadOnlyList<Picture?> Pictures { get; }

    /// <summary>Rewrites the price tags, which a discount may have changed.</summary>
    public void ShowPrices(Func<int, float> priceOf)
    {
        foreach (var (id, tag) in prices.Index())
        {
            tag.Set($"{priceOf(id):N0}");
        }
    }

    private void AddCell(SceneObject cell, ItemType type, int id, IWare ware, Picture? picture)
    {
        var back = cell.Panel("Back", At.Fill());
        (back.Radius, back.Color, back.Shadow) = (12, Theme.Steel.Lighter(0.3f), null);
        var high = cell.Box("Highlight", At.Fill(-3), Tone.Secondary.Top, 14);
        (high.Gradient, high.Border) = (Tone.Secondary.Lip, new UiOutline(Theme.Gold, 4));
        high.Shadow = new UiShadow(Theme.Gold.WithAlpha(0.5f), Vector2.Zero, 18);

        // A missing picture means the empty seat, which gets a cross instead.
        UiGraphic image = picture is null
            ? cell.Icon(At.Top(0, 18, 48, 48), Icons.Close)
            : cell.Picture("Picture", type == ItemType.bike ? At.Top(0, 10, 106, 68) : At.Top(0, 4, 86, 76), picture);
        var (nameAt, nameStyle) = (At.BottomStrip(28, 20, 4), TextStyle.Heading with { Size = 16 });
        // Compared by reference, because this one ware has a translated label where the others
        // show their own name.
        if (ReferenceEquals(ware, Belongings.Nobody))
        {
            cell.Label(Belongings.NobodyNameId, nameAt, nameStyle);
        }
        else
        {
            cell.Text("Name", nameAt, nameStyle, ware.Name);
        }

        var owned = cell.Box("Owned", At.BottomStrip(5, 22, 5), Theme.Ink.WithAlpha(0.55f), 8).Object;
        var caption = TextStyle.Caption with { Size = 13, Tracking = 0, Color = Theme.Green };
        owned.Label(type == ItemType.bike ? "garage_owned" : "garage_hired", At.Fill(2, 0), caption);
        // Set once, here: the empty seat is not something to own or hire. The lock's tag lies on
        // the same strip.
        owned.Active = picture is not null;

        var mark = cell.Box("Chosen", At.TopRight(-7, -7, 28, 28), Tone.Reward.Bottom, UiImage.Round);
        mark.Border = new UiOutline(Color.White, 2);
        mark.Object.PopsIn(0.2f).Icon(At.Fill(6), Icons.Check);

        var item = cell.Add(new ItemGara
        {
            type = type,
            id = id,
            imgIc = image,
            high = high.Object,
            locked = Lock(cell, ware),
            chosenMark = mark.Object,
            lockedColor = new Color(0.84f, 0.84f, 0.88f),
        });
        cell.Add(new UiButton()).OnClick(item.OnClickItem);
        cells.Add(item);
    }

    /// <summary>A padlock, and a tag that says what opens it.</summary>
    private SceneObject Lock(SceneObject cell, IWare ware)
    {
        var locked = cell.Node("Locked");
        locked.Icon(At.TopRight(6, 6, 18, 18), Icons.Lock).Outline = new UiOutline(Theme.Ink, 1.5f);
        var tag = locked.Box("Tag", At.BottomStrip(5, 22, 5), ware.isRW ? Tone.Reward.Bottom : Theme.Ink, 8).Object;
        var style = TextStyle.Heading with { Size = 15 };
        // Made for a ware with isRW too, but switched off there, since the list of prices needs an
        // entry for each id.
        var price = tag.Text("Price", At.Fill(2, 0), style with { Color = Theme.Gold }, $"{ware.price:N0}");
        (price.Icon, price.Object.Active) = (Icons.Coin, !ware.isRW);
        prices.Add(price);
        if (ware.isRW)
        {
            tag.Label("garage_free", At.Fill(2, 0), style).Icon = Icons.PlayAd;
        }

        return locked;
    }
}
