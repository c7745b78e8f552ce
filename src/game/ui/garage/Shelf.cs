namespace Pelorix.Game;

/// <summary>One catalogue as it is browsed: the item in view, which may be locked, and the last owned one.</summary>
internal sealed class Shelf(Belongings belongings, IReadOnlyList<ItemGara> cells)
{
    public int Viewed { get; private set; }

    /// <summary>The owned item that was last in view: the one to ride with.</summary>
    public int Chosen { get; private set; }

    public IWare Ware => belongings.Wares[Viewed];

    public bool IsOwned => belongings.Owns(Viewed);

    public void Open()
    {
        foreach (var cell in cells)
        {
            cell.isLocked = !belongings.Owns(cell.Id);
        }

        View(belongings.Selection);
    }

    public void View(int id)
    {
        Viewed = id;
        Highlight(id);
        if (IsOwned)
        {
            Choose(id);
        }
    }

    /// <summary>Brings the chosen item back into view. Returns whether another one was there.</summary>
    public bool ViewChosen()
    {
        var wasAway = Viewed != Chosen;
        View(Chosen);
        return wasAway;
    }

    /// <summary>Makes an item the player's, and chooses it if it is in view. Returns whether there is one.</summary>
    public bool Grant(int id)
    {
        if (!belongings.Lists(id))
        {
            return false;
        }

        belongings.Add(id);
        if (id == Viewed)
        {
            cells[id].Unlock();
            View(id);
        }
        else
        {
            cells[id].SetUnlocked();
        }

        return true;
    }

    /// <summary>
    /// Takes the item in view away. It stays in view and framed, on offer again; the first item, which nobody can give
    /// up, becomes the chosen one.
    /// </summary>
    public void GiveUp()
    {
        belongings.Remove(Viewed);
        cells[Viewed].SetLocked();
        Choose(0);
        Highlight(Viewed);
    }

    public void Save() => belongings.Selection = Chosen;

    private void Choose(int id)
    {
        Chosen = id;
        foreach (var cell in cells)
        {
            cell.chosenMark.Active = cell.Id == id;
        }
    }

    private void Highlight(int id)
    {
        foreach (var cell in cells.Where(cell => cell.Id != id))
        {
            cell.UnHigh();
        }

        cells[id].High();
    }
}
