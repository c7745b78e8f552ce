/*
 * Draws a catalogue cell as locked or unlocked and framed or not, and passes its click to the
 * garage method for its type. Shelf decides these states and calls the methods here; Draw then
 * applies isLocked and the frame together.
 */
namespace Pelorix.Game;

/// <summary>The catalogue to which a cell belongs.</summary>
public enum ItemType
{
    character,
    bike,
    partner,
}

/// <summary>One cell of a catalogue.</summary>
public sealed class ItemGara : Component
{
    public required SceneObject locked;
    public required SceneObject high;
    public required UiGraphic imgIc;

    /// <summary>Marks the item that the player will ride with.</summary>
    public required SceneObject chosenMark;

    public Color normalColor = Color.White;
    public Color lockedColor = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Must equal the cell's position in its shelf's list, because Shelf finds cells both by this
    /// id and by index.
    /// </summary>
    public int id;
    public ItemType type = ItemType.bike;
    /// <summary>
    /// Setting this field alone changes nothing on screen; Shelf.Open does so and relies on the
    /// View that follows to draw the cells.
    /// </summary>
    public bool isLocked;

    public int Id => id;

    public void High() => Draw(isHigh: true);

    public void UnHigh() => Draw(isHigh: false);

    public void SetLocked()
    {
        isLocked = true;
        UnHigh();
    }

    public void SetUnlocked()
    {
        isLocked = false;
        UnHigh();
    }

    public void Unlock()
    {
        isLocked = false;
        High();
    }

    public void OnClickItem()
    {
        var garage = GaraManager.Instance;
        switch (type)
        {
            case ItemType.character:
                garage?.OnClickItemChar(id);
                break;
            case ItemType.bike:
                garage?.OnClickItemBike(id);
                break;
            case ItemType.partner:
                garage?.OnClickItemPartner(id);
                break;
        }
    }

    private void Draw(bool isHigh)
    {
        high.Active = isHigh;
        locked.Active = isLocked;
        imgIc.Color = isLocked ? lockedColor : normalColor;
    }
}
