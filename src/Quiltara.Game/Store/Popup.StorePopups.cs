/*
 * Ties the store and its offers to the popup controller: it registers their pages, puts shared
 * controls back to rest and rocks the tags. The reset undoes what one popup may have left behind,
 * so the page that follows has to show its own controls again. Both the reset and the swaying use
 * the controls directly, so these must have been created.
 */
namespace Quiltara.Game;

// How the store, its offers and the adverts plug into the popup controller.
public partial class Popup
{
    private void RegisterStorePopups()
    {
        RegisterPagedStore();
        RegisterScrollingStore();
        RegisterProductOffers();
        RegisterOffers();
        RegisterProductWaits();
        RegisterPurchasePages();
    }

    private void ResetStoreControls()
    {
        specialoffertag.MovedToY(-80).Scaled(1);
        specialoffertagtext.MovedToY(42).Scaled(0.9f);

        // The piggy bank may have been closed while it was fading in.
        specialofferbackground.Faded(1);
        popupTitle.Faded(1);

        Hide(newstorecontainer, newstorefreetokensandcoinsContainer);
        Hide(buypackIAPbackground, oneofeachPicture, oneofeachPicture2, oneofeachPicture3);
        Hide(endlesstreasurepanel);
        Hide(claimHint);
        Hide(endlesstreasuretimebox, endlesstreasuretitlepicture);
        Hide(storeboxbuttoncontainer);
        SetDisabled(false, specialofferlowerpanel);
        Hide(freecoinsContainer, freetokensContainer, freetokensPageContainer);
        Hide(watchadvertContainer, watchadvertcoinsContainer, noadvertsPicture);

        popupButton[0].lockedColour = popupButton[1].lockedColour = Color.Grey;
        Hide(priceLabelPicture);
        Hide(saleLabelPicture);
        for (var i = 0; i < priceLabelPicture.Length; i++)
        {
            // The same rows as in CreateTags: 200, 78, -44, -166 and -288. The four arrays used
            // here are all five long, so one bound serves them.
            priceLabelPicture[i].MovedToY(200 - 122 * i).textureIndex = 0;
            priceLabelText[i].MovedToY(40);
            saleLabelPicture[i].localPositionX = -240;
        }
    }

    private void SwayStoreTags()
    {
        // The angle comes from the clock and not from the previous angle, so no error builds up
        // and the sale tags swing together, up to 15 either way.
        foreach (var badge in saleLabelPicture)
            badge.localRotation = 15 * MathF.Sin(5 * Time.Elapsed);
        offerbarcoinsTag.localRotation = offerbartokensTag.localRotation = 7.5f * MathF.Sin(8 * Time.Elapsed);
    }
}
