using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The popups that announce a sale or a special offer and lead to the store.
public partial class Popup
{
    // Frames of the offer panel
    private const int CoinOfferPanel = 0;
    private const int TokenOfferPanel = 1;

    /// <summary>The bonus that is worded as two for the price of one.</summary>
    private const int DoubleBonus = 100;

    // The words before and after an offer's percentage, the line under its title, and what is logged when it shows.
    private static readonly (string Lead, string Tail, string Slogan, Example.flurryEvent Shown)[] OfferWordings =
    [
        ("specialoffer1Mess", "specialoffer1bMess", "specialoffer1cMess", FE_SPECIALOFFER1_POPUP_SHOWN),
        ("specialoffer2aMess", "specialoffer2bMess", "specialoffer2cMess", FE_SPECIALOFFER2_POPUP_SHOWN),
        ("specialoffer3Mess", "specialoffer3bMess", "specialoffer3cMess", FE_SPECIALOFFER3_POPUP_SHOWN),
        ("specialoffer4Mess", "specialoffer4bMess", "specialoffer4cMess", FE_SPECIALOFFER4_POPUP_SHOWN),
    ];

    private readonly CachedText offerCountdown = new(PlayerProgress.makeatimestring);

    private void RegisterOffers()
    {
        RegisterPromotion(PROMOTE_THE_SALE, FE_SALE_POPUP_SHOWN, DrawSale, CountDownSale);
        for (var i = 0; i < OfferWordings.Length; i++)
        {
            var id = PROMOTE_SPECIALOFFER1 + i;
            RegisterPromotion(id, OfferWordings[i].Shown, () => DrawSpecialOffer(id), CountDownSpecialOffer);
        }
        RegisterPromotion(
            NOT_ENOUGH_TOKENS_SPECIALOFFERRUNNING,
            FE_NOTENOUGHTOKENS_OFFERRUNNING_SHOWN,
            DrawTokenOfferReminder
        );
        RegisterPromotion(PROMOTE_PIGGYBANK, shown: null, DrawPiggyBank, TickPiggyBank);
        Register(STORE_ENDLESS_TREASURE, StartEndlessTreasure, DrawEndlessTreasure, TickEndlessTreasure);
        RegisterSpecials();
    }

    /// <summary>A popup that is drawn again, but not reported again, when the player comes back to it.</summary>
    private void RegisterPromotion(popupid id, Example.flurryEvent? shown, Action draw, Action? tick = null) =>
        Register(
            id,
            start: () =>
            {
                LockAndReset();
                draw();
                if (shown is { } analyticsEvent)
                    Report(analyticsEvent);
                BecomeBottomPage();
            },
            page: () =>
            {
                TurnOffEverything();
                draw();
                EndPage();
            },
            tick
        );

    private void DrawSale()
    {
        var exchange = Exchange.comp;
        var (key, bonus) = (exchange.AreCoinsOnSale(), exchange.AreTokensOnSale()) switch
        {
            (true, false) => ("coinsonlysaleMess", exchange.GetCoinsBonusPercentage()),
            (true, true) => ("coinsandtokenssaleMess", exchange.GetTokensBonusPercentage()),
            _ => ("tokensonlysaleMess", exchange.GetTokensBonusPercentage()),
        };
        ShowPanel();
        ShowTitle("salenowonMess").Scaled(ByLanguage(0.7f, pt: 0.6f)).MovedToY(354);
        ShowText(popuptext1, Text(key), 0.5f, 200).WrappedAt(520);
        ShowText(popuptext2, bonus == DoubleBonus ? Text("bogofMess") : bonus + Text("stockupMess"), 0.5f, 70)
            .WrappedAt(520);

        var isBackFromStore = popupStatus == popupstatus.GOTO_MENU;
        var button = ShowButton(0, isBackFromStore ? "storeMess" : "takemetothestoreMess", -110);
        if (!isBackFromStore)
            popupLabel[0].Scaled(0.575f).MovedToY(32);
        Show(saleLabelPicture[0].MovedToY(button.localPositionY));
        WordSaleBadge(0, "saleMess");
    }

    private void CountDownSale()
    {
        if (Exchange.comp.AreCoinsOnSale() || Exchange.comp.AreTokensOnSale())
        {
            ShowText(popuptext3, offerCountdown.Of(SecondsLeftOfSale()), 0.5f, -230);
            return;
        }
        ShowText(popuptext3, Text("saleendedMess"));
        Hide(popuptext1, popuptext2, popupButton[0], saleLabelPicture[0]);
    }

    /// <summary>Until the midnight that ends its last day. A date such as 31 April counts on into May.</summary>
    private static int SecondsLeftOfSale()
    {
        var (last, now) = (PlayerProgress.SaleEndDate, Clock.Now);
        var end = new DateTime(Math.Clamp(last / 10000, 2, now.Year + 50), 1, 1)
            .AddMonths(last / 100 % 100 - 1)
            .AddDays(last % 100);
        // The midnight is the player's, and the seconds to it are real ones, whatever the zone does meanwhile.
        return PlayerProgress.SecondsUntil(end);
    }

    private void DrawSpecialOffer(popupid id)
    {
        DrawOfferPanel(id, SpecialOffer.Of(id).Extra);
        ShowTitle("specialofferMess").Scaled(ByLanguage(0.575f, es: 0.48f, ru: 0.48f), 0.575f).MovedToY(250);
        ShowText(popuptext2, Text(OfferWordings[id - PROMOTE_SPECIALOFFER1].Slogan), 0.325f, 204).Tinted(Color.White);
    }

    /// <summary>Either token offer may be the one that runs, so the percentage is the one that the store will add.</summary>
    private void DrawTokenOfferReminder()
    {
        DrawOfferPanel(PROMOTE_SPECIALOFFER4, PlayerProgress.TokensExtraPercentage);
        ShowTitle("notenoughtokensMess")
            .Scaled(ByLanguage(0.48f, es: 0.35f, ru: 0.4f), ByLanguage(0.55f, es: 0.575f, ru: 0.575f))
            .MovedToY(228);
    }

    private void DrawOfferPanel(popupid offer, int bonus)
    {
        ShowOfferPanel(offer <= PROMOTE_SPECIALOFFER2 ? CoinOfferPanel : TokenOfferPanel);
        Hide(piggybankbutton);

        var wording = OfferWordings[offer - PROMOTE_SPECIALOFFER1];
        var scale = ByLanguage(
            0.45f,
            de: 0.38f,
            it: 0.42f,
            es: offer <= PROMOTE_SPECIALOFFER2 ? 0.38f : 0.4f,
            pt: 0.38f,
            ru: offer == PROMOTE_SPECIALOFFER3 ? 0.4f : 0.42f
        );
        ShowText(popuptext1, Text(wording.Lead) + bonus + Text(wording.Tail), scale, 130)
            .WrappedAt(480)
            .Tinted(Color.White);
        specialoffertagtext.Scaled(0.7f).MovedToY(34).text = $"+{bonus}%";

        // The store button's caption
        ShowText(popuptext4, Text("takemetotheMess"), 0.45f).MovedTo(40, -150).Tinted(Color.White);
        ShowText(popuptext5, Text("storeMess"), 0.8f).MovedTo(40, -176).Tinted(Color.White);
    }

    /// <summary>Puts the offer panel, which has its own close buttons, in the place of the shared one.</summary>
    private void ShowOfferPanel(int frame)
    {
        Show(specialofferbackground);
        specialofferbackground.textureIndex = frame;
        Hide(bombandedgespopupicon, bombandedgespopupbutton, xButton);
        HidePanel();
    }

    private void CountDownSpecialOffer()
    {
        var isRunning = Exchange.comp.AreCoinsOnSpecialOffer() || Exchange.comp.AreTokensOnSpecialOffer();
        var text = isRunning ? offerCountdown.Of(PlayerProgress.OfferSecondsLeft) : Text("specialofferendedMess");
        ShowText(popuptext3, text, 0.415f, 178).Tinted(Color.White);
        if (!isRunning)
            Hide(popuptext1, popuptext2);
    }
}
