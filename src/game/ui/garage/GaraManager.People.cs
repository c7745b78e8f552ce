/*
 * Runs the screen on which riders and passengers are viewed and bought. Both tabs share the buying
 * code: OpenTab picks the shelf from the list that is active, so ShowTab decides what the confirm
 * popup prices and what BuyRider or BuyRiderRW buys. Clicking a cell goes through ViewPerson, then
 * updates the bike on the stand and the tab's panel. Paid and ad purchases meet in Hire, which
 * grants the item, reports it and redraws both panels. Keys in Prefs decide which hints a newcomer
 * still gets.
 */
namespace Pelorix.Game;

// The catalogues of riders and of passengers, which are two tabs of one screen.
public sealed partial class GaraManager
{
    /// <summary>In the analytics, the passengers' numbers follow on from the riders'.</summary>
    private const int PartnerEventOffset = 3;

    public required RiderData riderData;
    public required RiderData partnerData;
    public required IReadOnlyList<ItemGara> itemsChar;
    public required IReadOnlyList<ItemGara> itemsPartner;

    // The riders' tab.
    public required SceneObject OnPlayer1;
    public required SceneObject OffPlayer1;
    public required SceneObject listPlayer1;
    public required UiText nameRiderText;
    public required UiText desRiderText;
    public required SceneObject groupOwnedRider;
    public required SceneObject groupBuyRider;
    public required SceneObject objBuyMoneyRider;
    public required SceneObject objBuyRWRider;
    public required UiText priceBuyRider;

    // The passengers' tab.
    public required SceneObject OnPlayer2;
    public required SceneObject OffPlayer2;
    public required SceneObject listPlayer2;
    public required UiText namePartnerText;
    public required UiText desPartnerText;
    public required SceneObject groupOwnedPartner;
    public required SceneObject groupBuyPart;
    public required SceneObject objBuyMoneyPartner;
    public required SceneObject objBuyRWPartner;
    public required UiText priceBuyPartner;

    public required SceneObject popupConfirmBuyRider;
    public required UiText priceBuyPopupRider;

    // The hints that point to this screen, to a rider, and to the passengers' tab.
    public required SceneObject tutCharScene;
    public required SceneObject tutClickItem;
    public required SceneObject tutClickItemPartner;

    /// <summary>The panel of a rider or a passenger has been written.</summary>
    public event Action? PersonShown;

    public int riderIndex => riders.Viewed;

    /// <summary>The passenger in view; 0 is none.</summary>
    public int partnerIndex => partners.Viewed;

    public int indexRiderUnlocked => riders.Chosen;

    public int indexPartnerUnlocked => partners.Chosen;

    private Shelf OpenTab => listPlayer1.Active ? riders : partners;

    public void ShowTutChar()
    {
        if (!Prefs.HasKey(FirstGara) && AdsManager.instance?.isDoneTut == true)
        {
            tutCharScene.Active = true;
        }
    }

    public void OnCharacter()
    {
        MenuButton.Press(AdsPos.btnRacer);
        tutCharScene.Active = false;
        // From now on ShowTutChar finds the key and no longer points to this screen.
        Prefs.SetInt(FirstGara, 1);
        // The hints take turns over visits: the first one points to a rider; a later one points to
        // the passengers' tab, once, unless OnPartner has already written FirstClickPartner.
        // IsFirst writes the key it tests, so the visit after that switches on neither.
        if (ReportFirst("FirstClickChar", Tutorials.first_click_shop_model))
        {
            tutClickItem.Active = true;
        }
        else if (IsFirst(FirstClickPartner))
        {
            // The rider hint may still be on if no other person was picked since the first visit.
            tutClickItem.Active = false;
            tutClickItemPartner.Active = true;
        }

        ShowOnly(CharacterScene);
        OnMainPlayer();
    }

    public void OnMainPlayer()
    {
        MenuButton.Press(AdsPos.btnMainPlayer);
        ShowTab(ofRiders: true);
        SetUiRider();
    }

    public void OnPartner()
    {
        MenuButton.Press(AdsPos.btnPartner);
        Prefs.SetInt(FirstClickPartner, 1);
        tutClickItemPartner.Active = false;
        ShowTab(ofRiders: false);
        SetUiPartner();
    }

    public void OnClickItemChar(int index)
    {
        if (ViewPerson(riders, index))
        {
            moto?.ChangeRiderGara();
            SetUiRider();
        }
    }

    public void OnClickItemPartner(int index)
    {
        if (ViewPerson(partners, index))
        {
            moto?.ChangePartnerGara();
            SetUiPartner();
        }
    }

    public void SetUiRider() => ShowPerson(
        riders,
        new(nameRiderText, desRiderText, groupOwnedRider, groupBuyRider, objBuyMoneyRider, objBuyRWRider),
        priceBuyRider);

    public void SetUiPartner() => ShowPerson(
        partners,
        new(namePartnerText, desPartnerText, groupOwnedPartner, groupBuyPart, objBuyMoneyPartner, objBuyRWPartner),
        priceBuyPartner);

    public void OpenBuyRiderConfirm()
    {
        ReportFirstPersonOrder();
        Ask(popupConfirmBuyRider, priceBuyPopupRider, OpenTab.Ware.price);
    }

    public void CloseBuyRiderConfirm() => Dismiss(popupConfirmBuyRider, AdsPos.btnCloseBuy);

    public void BuyRider()
    {
        // People cost their full list price, with none of the first-purchase discount that bikes
        // have. If the money cannot be spent, nothing is granted and the popup stays open.
        if (money.SpendMoney(OpenTab.Ware.price))
        {
            Hire(OpenTab, OpenTab.Viewed);
            AdsManager.instance?.ShowForceAds(AdsPos.btnBuy);
            popupConfirmBuyRider.Active = false;
        }
    }

    public void BuyRiderRW()
    {
        AudioControl.Instance?.PlayButton();
        ReportFirstPersonOrder();
        // Both are read before the ad, since the tab or the view may change while it runs; the
        // reward then still goes to the person asked for, not to the one in view.
        var (shelf, wanted) = (OpenTab, OpenTab.Viewed);
        AdsManager.instance?.ShowRewaredAds(() => Hire(shelf, wanted), AdsPos.rwBuyRider);
    }

    /// <summary>
    /// Grants a rider without payment; an index that the shelf does not list changes nothing and
    /// reports nothing.
    /// </summary>
    public void GetRider(int index)
    {
        if (riders.Grant(index))
        {
            SetUiRider();
            FirebaseAnalyticsControl.Instance?.LogEventCharacter(index);
        }
    }

    private static void ReportFirstPersonOrder() => ReportFirst("FirstClickBuyModel", Tutorials.first_click_buy_model);

    private void Hire(Shelf shelf, int index)
    {
        // The goods come first: they may have been paid for, and any call after this one may save.
        shelf.Grant(index);
        ReportFirst("FirstBuyRider", Tutorials.tut_step_4);
        AudioControl.Instance?.PlayCash();
        // An ad may reward after the tab has changed, so both panels are rewritten rather than
        // just the open one; PersonShown is raised twice.
        SetUiRider();
        SetUiPartner();
        // A passenger's index is shifted: passenger 2 is reported as 5, rider 2 as 2.
        FirebaseAnalyticsControl.Instance?.LogEventCharacter(shelf == riders ? index : index + PartnerEventOffset);
    }

    private void ShowTab(bool ofRiders)
    {
        // Each tab's On object goes with the other tab's Off object.
        OnPlayer1.Active = OffPlayer2.Active = listPlayer1.Active = ofRiders;
        OnPlayer2.Active = OffPlayer1.Active = listPlayer2.Active = !ofRiders;
    }

    private void ShowPerson(Shelf shelf, OfferPanel panel, UiText price)
    {
        panel.Show(shelf);
        price.Set($"{shelf.Ware.price:F0}");
        PersonShown?.Invoke();
    }

    /// <summary>Returns whether somebody else was in view.</summary>
    private bool ViewPerson(Shelf shelf, int index)
    {
        AudioControl.Instance?.PlayButton();
        // Clicking the person already in view returns false, which spares the callers a redraw.
        if (index == shelf.Viewed)
        {
            return false;
        }

        shelf.View(index);
        if (!shelf.IsOwned)
        {
            ReportFirst("FirstClickItemModel", Tutorials.first_click_item_model);
        }

        tutClickItem.Active = false;
        return true;
    }
}
