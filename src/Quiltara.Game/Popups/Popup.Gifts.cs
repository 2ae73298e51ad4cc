using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// Gifts: coins, tokens, freedom from adverts and whole packs. A gift is granted once, as its popup starts.
public partial class Popup
{
    private const int GiftFlights = 10;
    private const int QuestCount = 57;
    private const int AchievementCount = 10;
    private const int ArcadeCardCount = 600;

    // The gift pages never leave GOTO_MENU, so they are asked to draw on every frame.
    private bool giftDrawn;

    // Whether the gift has taken the carousel's touch away, which its closing gives back.
    private bool giftHoldsCarousel;

    private static bool IsCarouselInView => Example.gameStatus == Example.START_MENU && !Grid.comp.InGallery;

    /// <summary>Empties the lists of packs that the next gift completes or opens.</summary>
    public void ZeroCompleteAndOpenPacks()
    {
        Array.Clear(completedPacks);
        Array.Clear(openedPacks);
    }

    /// <summary>Adds a pack to the next gift; false for a number that names no pack that can be given.</summary>
    public bool AddPackToGift(int pack, bool completed)
    {
        if (!CanBeGiven(pack))
            return false;

        (completed ? completedPacks : openedPacks)[pack] = true;
        return true;
    }

    /// <summary>Completes and opens the gift's packs, and tells whether any was completed.</summary>
    public bool ProcessGiftedPacks()
    {
        var anyCompleted = false;
        foreach (var pack in Enumerable.Range(0, completedPacks.Length).Where(CanBeGiven))
        {
            if (completedPacks[pack])
            {
                CompleteGiftedPack(pack);
                anyCompleted = true;
            }
            if (openedPacks[pack] && pack is >= Packs.Restaurant and <= Packs.LastStandard and not Packs.FirstTime)
                PlayerProgress.SetPackBought(pack);
        }

        PlayerProgress.SpecialOffer1Available = PlayerProgress.SpecialOffer3Available = 0;
        PlayerProgress.QuickHowManyComplete = -1;
        PlayerProgress.ResetAllNumCompleted();
        FrontEnd.comp.setStartMenuItemsHidden(true, false);
        return anyCompleted;
    }

    private bool CanBeGiven(int pack) => (uint)pack < completedPacks.Length && PackTable.Find(pack) is not null;

    private static void CompleteGiftedPack(int pack)
    {
        PlayerProgress.CheatToBeatThisMap(pack, 0);
        if (pack == Packs.Main)
        {
            // All of these are earned in the main pack, so they would be out of reach from now on.
            for (var trophy = 0; trophy < TextDataCreator.TrophyCount; trophy++)
                PlayerProgress.SetPlayerOwnsTrophy(trophy);
            for (var quest = 0; quest < QuestCount; quest++)
                PlayerProgress.SetHasBeatenQuest(quest, ushort.MaxValue);
            for (var achievement = 0; achievement < AchievementCount; achievement++)
                PlayerProgress.SetAchievementWon(achievement);
        }
        else if (pack == Packs.Arcade)
        {
            for (var card = 0; card < ArcadeCardCount; card++)
                PlayerProgress.MarkGachaAsBeaten(card, false);
        }
    }

    private void RegisterGiftPopups()
    {
        Register(SHOWING_GIFT, start: StartSupportGift, page: DrawSupportGift);
        Register(SHOWING_AD_GIFT, start: StartGift, page: DrawAdvertGift);
    }

    private void StartGift()
    {
        LockAndReset();
        HandOverToPage();
        giftDrawn = false;

        for (var i = 0; i < GiftFlights; i++)
        {
            if (giftedcoins >= 1)
                Tutorials.comp.GenerateACoin(0, 112, FlightType.Coin, FlightPath.Arc);
            if (giftedtokens >= 1)
                Tutorials.comp.GenerateACoin(0, 112, FlightType.Token, FlightPath.Arc);
        }
        if (giftedcoins >= 1)
            PlayerProgress.GiveGiftCoins(giftedcoins);
        if (giftedtokens >= 1)
            PlayerProgress.GiveTokens(giftedtokens);
    }

    private void StartSupportGift()
    {
        StartGift();
        if (disableBanners || disableInterstitials)
        {
            PurchaseGrants.RemoveAdverts();
            PlayerProgress.ForcePrefsSave();
        }
        showinggiftbuttonneeded = ProcessGiftedPacks();
        // A merge with the cloud may show the carousel again under the popup; it must not take the popup's taps.
        giftHoldsCarousel = IsCarouselInView;
        if (giftHoldsCarousel)
            FrontEnd.comp.frontendtouch.disabledRecursive = true;
    }

    /// <summary>Gives the main menu back its carousel, with the gift's packs, once the gift's popup has closed.</summary>
    private void GiveTheMenuBackAfterGift()
    {
        var menu = FrontEnd.comp;
        if (giftHoldsCarousel)
            menu.frontendtouch.disabledRecursive = !menu.LockedPopup.hidden;
        giftHoldsCarousel = false;
        if (IsCarouselInView)
            menu.setStartMenuItemsHidden(false, false);
    }

    private void DrawSupportGift()
    {
        if (giftDrawn)
            return;

        giftDrawn = true;
        ShowIllustration(Illustration.Gift, y: showinggiftbuttonneeded ? -250 : -110);
        ShowTitle("viprewardMess");
        ShowText(popuptext1, Amounts.Coins(giftedcoins), y: 200);
        ShowText(popuptext2, Amounts.Tokens(giftedtokens), y: 160);
        if (disableBanners || disableInterstitials)
            ShowText(popuptext3, Text("REMOVEADSMess"), y: 120);
        if (!showinggiftbuttonneeded)
            return;

        ShowText(popuptext4, Text("QZprogressupdatedMess"), y: 80);
        ShowButton(0, "mainmenuMess", y: -80);
        Hide(xButton);
    }

    private void DrawAdvertGift()
    {
        if (giftDrawn)
            return;

        giftDrawn = true;
        ShowIllustration(Illustration.Gift, y: -60);
        ShowTitle("dailyrewardsMess");
        ShowText(popuptext1, giftedcoins == 0 ? " " : Amounts.Coins(giftedcoins));
        ShowText(popuptext2, giftedtokens == 0 ? " " : Amounts.Tokens(giftedtokens));
    }
}
