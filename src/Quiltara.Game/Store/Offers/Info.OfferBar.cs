/*
 * Builds the row of offer buttons and keeps its captions up to date. KeepOfferBarCurrent compares
 * offersOnBar, the snapshot from the last build, with LiveOffers and sets forceupdateofferbar when
 * they differ; UpdateOfferBar does nothing without that flag. A rebuild takes a new snapshot, lets
 * ChooseOfferButtons pick from it, and has PlaceOfferButtons show and space the result. Countdowns
 * and bonus tags are refreshed separately, without a rebuild.
 */
namespace Quiltara.Game;

// Chooses what the offer bar under the pack map shows.
public partial class Info
{
    private const int OfferBarPlaces = 5;
    private const int PuzzlesBeforeOfferBar = 3;
    private const int FewTokens = 14;

    /// <summary>
    /// Days and hours only from one day upwards: 183600 seconds gives 2 days and 3 hours, and the
    /// minutes are dropped.
    /// </summary>
    private readonly CachedText offerCountdown = new(ShortCountdown);
    private readonly CachedText graceCountdown = new(s => FrontEnd.comp.Prepareadayhourminutesecondstring(s));
    private readonly CachedText coinBonusCaption = new(percentage => $"+{percentage}%");
    private readonly CachedText tokenBonusCaption = new(percentage => $"+{percentage}%");

    /// <summary>What was on offer when the bar was last built, and whether the mosaic had ended.</summary>
    private (bool Pack, bool PiggyBank, bool Tokens, bool Coins, bool Treasure, bool MosaicOver) offersOnBar;

    // A mosaic that ends while its map shows turns its button into the count-down of the time left to collect.
    private static (bool, bool, bool, bool, bool, bool) LiveOffers =>
        (
            Example.comp.showingcompletepackIAP,
            Exchange.comp.IsPiggyBankLive(),
            Exchange.comp.AreTokensOnSpecialOffer(),
            Exchange.comp.AreCoinsOnSpecialOffer(),
            Exchange.comp.IsEndlessTreasureLive(),
            IsMosaicEventOver
        );

    private static bool IsMosaicEventOver =>
        MosaicEventPass.HasMosaicEventStarted() && MosaicEventPass.HasMosaicEventEnded();

    /// <summary>Rebuilds the bar, if <see cref="forceupdateofferbar"/> asks for that.</summary>
    public void UpdateOfferBar()
    {
        if (!forceupdateofferbar)
            return;

        forceupdateofferbar = false;
        // Taken before the buttons are chosen, because ChooseOfferButtons reads it, and before the
        // early return, so that a hidden bar does not count as out of date on the next check.
        offersOnBar = LiveOffers;
        MapOfferBarBanner.hiddenRecursive = FrontEnd.comp.whichpuzzlepack == Packs.FirstTime;
        if (MapOfferBarBanner.hidden)
            return;

        // PlaceOfferButtons only shows what was chosen; without this, a button from the previous
        // build would stay.
        Hide(ReturnToMain);
        Hide(OfferButtons);
        PlaceOfferButtons(ChooseOfferButtons());
        // Runs last because it overrides the layout just made when every puzzle of the pack is
        // complete.
        if (
            Example.newGameStatus != Example.GACHA_SELECTION
            && PlayerProgress.GetNumberOfSectionsCompleted()
                == PlayerProgress.GetNumberOfSectionsInPack(FrontEnd.comp.whichpuzzlepack)
        )
            ShowOnlyTheWayHome();
    }

    private void KeepOfferBarCurrent()
    {
        // A change noticed under a popup or in the gallery is not lost: offersOnBar still differs
        // from LiveOffers, so the rebuild happens once the map is uncovered.
        if (Popup.comp.styletouch.disabled && Example.newGameStatus != Example.START_MENU)
        {
            // An offer that has ended, or has been bought, must not leave a button that still opens it.
            if (
                (offersOnBar != LiveOffers || rebuildofferbarwhenuncovered)
                && !Popup.comp.doingPopup
                && !Grid.comp.InGallery
            )
                (forceupdateofferbar, rebuildofferbarwhenuncovered) = (true, false);

            // In the main pack, without a pack offer, the bar stays hidden at two completed
            // puzzles and may appear at three. While it is held back, a pending
            // forceupdateofferbar is kept, since only UpdateOfferBar clears it.
            if (
                FrontEnd.comp.whichpuzzlepack != Packs.Main
                || Example.comp.showingcompletepackIAP
                || PlayerProgress.GetNumberOfSectionsCompleted() >= PuzzlesBeforeOfferBar
            )
                UpdateOfferBar();
            else
                Hide(MapOfferBarBanner);
        }
        RefreshOfferCaptions();
    }

    private void RefreshOfferCaptions()
    {
        var exchange = Exchange.comp;
        // Swings between -8 and 8, one full swing taking about 1.26 of Time.Elapsed. Both tags use
        // the same value, so they rock in step.
        var rock = 8 * MathF.Sin(5 * Time.Elapsed);
        if (exchange.AreTokensOnSpecialOffer())
        {
            ShowOfferCountdown(MapOfferBartokenstimetext);
            MapOfferBartokensTagtext.text = tokenBonusCaption.Of(exchange.GetTokensBonusPercentage());
            MapOfferBartokensTag.localRotation = rock;
        }
        if (exchange.AreCoinsOnSpecialOffer())
        {
            ShowOfferCountdown(MapOfferBarcoinstimetext);
            MapOfferBarcoinsTagtext.text = coinBonusCaption.Of(exchange.GetCoinsBonusPercentage());
            MapOfferBarcoinsTag.localRotation = rock;
        }
        if (exchange.IsEndlessTreasureLive())
            ShowOfferCountdown(MapOfferBarEndlessTreasuretimetext);
    }

    /// <summary>A button has no room for days and a whole clock.</summary>
    private static string ShortCountdown(int seconds) =>
        TimeSpan.FromSeconds(seconds) is { Days: > 0 } left
            ? $"{left.Days}{TextHandler.GetString("QZdayabbrvMess")} {left.Hours}{TextHandler.GetString("QZhourabbrvMess")}"
            : PlayerProgress.makeatimestring(seconds);

    /// <summary>A long time is narrowed to fit its button.</summary>
    private void ShowOfferCountdown(NuiText label)
    {
        // Scale is the normal size in both directions; only the width shrinks. A text 400 wide
        // gets 112 / 400 = 0.28, while one 300 wide would get 0.373 and so keeps 0.345.
        const float Scale = 0.345f;
        const float Room = 112;
        var text = offerCountdown.Of(PlayerProgress.OfferSecondsLeft);
        // Measuring and scaling are needed only when the text changes.
        if (text == label.text)
            return;

        var width = NuiText.TextWidth(text, Example.comp.fontRenderer.fontSheet, 1, 0);
        label.Scaled(Math.Min(Scale, Room / width), Scale).text = text;
    }

    /// <summary>From left to right. What does not fit is left out; the store stands in when there is nothing else.</summary>
    private List<NuiButton> ChooseOfferButtons()
    {
        // An active mosaic event takes the place of the ordinary event button, so the two are not
        // shown together.
        var mosaic = MosaicEventPass.comp.IsAMosaicEventActive();
        (NuiButton Button, bool IsWanted)[] candidates =
        [
            (OfferBarMosaicEventButton, mosaic),
            (OfferBarEventButton, EventPass.comp.InAnEventActive() && !mosaic),
            (OfferBarTournamentButton, Tournaments.IsATournamentActive()),
            (BuyPackIAPButton, offersOnBar.Pack),
            (OfferBarPiggyBankButton, offersOnBar.PiggyBank),
            (MapOfferBartokensButton, offersOnBar.Tokens),
            (MapOfferBarcoinsButton, offersOnBar.Coins),
            (MapOfferBarEndlessTreasureButton, offersOnBar.Treasure),
            (FreeTokensButton, PlayerProgress.Tokens <= FewTokens && !Popup.AreTokensReduced),
            (OfferBarSurveyTokensButton, Popup.comp.CanWeShowTapResearchFastPass()),
        ];
        // Take keeps the first five wanted, so the order above is also the priority: free tokens
        // and the survey are the first to be dropped. The result has at least one button, which
        // PlaceOfferButtons relies on when it reads buttons[0].
        var chosen = candidates.Where(c => c.IsWanted).Select(c => c.Button).Take(OfferBarPlaces).ToList();
        return chosen.Count > 0 ? chosen : [TrolleyButton];
    }

    private void PlaceOfferButtons(List<NuiButton> buttons)
    {
        // Each row is centred on 0: two buttons stand at -80 and 80, four at -204, -68, 68 and
        // 204, five from -260 to 260.
        var (x, spacing) = buttons.Count switch
        {
            1 => (0, 160),
            2 => (-80, 160),
            3 => (-140, 140),
            4 => (-204, 136),
            _ => (-260, 130),
        };
        // The mosaic is the first candidate, so if it was chosen at all it is buttons[0].
        if (buttons.Count > 3 || buttons[0] == OfferBarMosaicEventButton)
            Hide(MapOfferBarBanner);

        foreach (var button in buttons)
        {
            Show(button);
            if (button == OfferBarMosaicEventButton)
            {
                // It takes the middle and leaves one place on either side.
                ShowMosaicButton();
                (x, spacing) = (-250, 500);
                // Skips the placing below, which would move the mosaic off the centre. The next
                // button then goes to -250 and the one after it to 250.
                continue;
            }
            button.localPositionX = x;
            x += spacing;
        }

        if (!OfferBarTournamentButton.hidden)
            PrepareTournamentButton();
        // A full bank shows a word instead of its number, except in Russian and French, which keep
        // the number.
        var saved = PlayerProgress.TokensInPiggyBank;
        OfferBarPiggyBankButtonText.text =
            saved == Popup.PiggyBankCapacity
            && Example.GetLanguageEnum() is not (Example.lang.RUSSIAN or Example.lang.FRENCH)
                ? Text("QZFullMess")
                : $"{saved}";
    }

    private void PrepareTournamentButton()
    {
        Tournaments.comp.SeeIfTriggerSprint();
        Tournaments.comp.SeeIfSprintPrizeAvailableForCollection();
        if (OfferBarTournamentButtonAwardTextAnimCount == 0)
            Hide(OfferBarTournamentButtonAwardTextShadow);
    }

    private void ShowMosaicButton()
    {
        OfferBarMosaicEventButton.localPositionX = 0;
        OfferBarMosaicEventButtonText.Scaled(0.4f).text = Text("QZrewardsMess");
        // Set before UpdateMosaicCountdown is called, because that method returns at once while
        // the flag is false.
        updateofferbarmosaicrewardstext =
            IsMosaicEventOver && MosaicEventPass.IsMosaicEventInGracePeriodToCollectRewards();
        if (!updateofferbarmosaicrewardstext)
            return;

        // Narrows the label for the countdown, which replaces the rewards text set above.
        OfferBarMosaicEventButtonText.Scaled(0.325f, 0.4f);
        UpdateMosaicCountdown();
    }

    /// <summary>Counts down the time left to collect an ended mosaic event's rewards.</summary>
    private void UpdateMosaicCountdown()
    {
        if (!updateofferbarmosaicrewardstext || !IsMosaicEventOver)
            return;

        // When the time runs out the button is hidden, so no zero or negative time is shown.
        var secondsLeft = MosaicEventPass.SecondsLeftToCollect;
        if (secondsLeft > 0 && MosaicEventPass.IsMosaicEventInGracePeriodToCollectRewards())
            OfferBarMosaicEventButtonText.text = graceCountdown.Of(secondsLeft);
        else
            Hide(OfferBarMosaicEventButton);
    }

    private void ShowOnlyTheWayHome()
    {
        // UpdateOfferBar has already hidden this button, so under a popup it simply stays hidden.
        if (!Popup.comp.doingPopup)
            Show(ReturnToMain);
        MapOfferBarBanner.hidden = true;
        Hide(OfferButtons);
        Hide(MapOfferBarBoy, MapOfferBarGirl);
    }
}
