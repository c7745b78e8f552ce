namespace Pelorix.Game;

/// <summary>The part of a catalogue's screen that describes the item in view and offers it.</summary>
internal readonly record struct OfferPanel(
    UiText Name, UiText Description, SceneObject Owned, SceneObject Buy, SceneObject ForMoney, SceneObject ForAd)
{
    public void Show(Shelf shelf)
    {
        Name.Text = ReferenceEquals(shelf.Ware, Belongings.Nobody)
            ? LocalizationManager.Translate(Belongings.NobodyNameId)
            : shelf.Ware.Name;
        Description.Text = LocalizationManager.Translate(shelf.Ware.Des);
        Owned.Active = shelf.IsOwned;
        Buy.Active = !shelf.IsOwned;
        ForMoney.Active = !shelf.Ware.isRW;
        ForAd.Active = shelf.Ware.isRW;
    }
}
