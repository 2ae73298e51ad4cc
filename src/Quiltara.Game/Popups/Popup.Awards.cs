/*
 * Draws the popups for a won achievement and a found trophy, the page of one trophy set, and the
 * purchase of a missing trophy. The two award popups share StartAward and then add their own
 * content, while the two pages clear the popup, draw and finish with EndPage. Trophies are
 * numbered straight through all sets, so division by TrophiesPerSet gives the set and the
 * remainder gives the place in it. whichTrophySet carries the chosen set from the code that picks
 * it to DrawOneTrophySet.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// An achievement won, a trophy found, one set of trophies, and buying a missing one.
public partial class Popup
{
    private const int TrophiesPerSet = TextDataCreator.TrophiesPerSet;

    private static readonly Color TrophyNameColour = Palette.DeepCoral;
    /// <summary>
    /// Indexed by place within a set, so it needs at least TrophiesPerSet entries or
    /// DrawOneTrophySet runs past its end.
    /// </summary>
    private static readonly Vector2[] TrophyPlaces = [new(-170, 110), new(170, 110), new(0, -140)];

    private void RegisterTrophyPopups()
    {
        Register(
            [
                ACHIEVEMENT_SPECIFICPUZZLE,
                ACHIEVEMENT_ROTATED,
                ACHIEVEMENT_X_PIECES_SOLVED,
                ACHIEVEMENT_X_SECTIONS_FOUND,
            ],
            start: StartAchievementWon
        );
        Register(TROPHY_WORD_FOUND, start: StartTrophyFound);
        Register(SHOW_TROPHY, page: DrawOneTrophySet);
        Register(BUY_TROPHY, page: DrawTrophyPrice);
    }

    /// <summary>
    /// Both award popups call this before drawing anything of their own, because it locks and
    /// resets the popup. Button 0 then leads on through processPopupButtonPress0, which chooses the
    /// next page by popup id.
    /// </summary>
    private void StartAward(Example.flurryEvent analyticsEvent)
    {
        Report(analyticsEvent);
        PlaySound("fanfare2");
        LockAndReset();
        ShowButton(0, "continueMess", y: -250);
    }

    private void StartAchievementWon()
    {
        var won = Achievements.comp.achievements[currentAchievement];
        StartAward(FE_ACHIEVEMENT_COMPLETED);
        specialbackground.hidden = false;
        ShowIllustration(Illustration.Cup, y: -78);
        ShowTitle("achievementMess");
        ShowText(popuptext2, Text(won.title), 0.6f, y: 140);
        ShowText(popuptext3, Text(won.task2), 0.5f);

        // Has to run before achievementPerCent is read for the report below. With no gaming
        // service, or one that is unavailable, the popup still shows and only the report is
        // skipped.
        Achievements.comp.getAchievementPerCent();
        if (SocialGamingManager.system is { } service && service.IsAvailable())
            service.ReportAchievement(
                Achievements.ServiceIds[currentAchievement],
                Achievements.achievementPerCent[currentAchievement]
            );
    }

    private void StartTrophyFound()
    {
        var trophy = PlayerProgress.LastTrophyFound;
        StartAward(FE_TROPHY_FOUND);
        ShowTitle("trophywordfoundMess").Scaled(0.6f).MovedToY(350);
        ShowText(popuptext2, TextDataCreator.comp.getTrophyWord(trophy), 0.8f, y: -50);

        // With three trophies to a set, trophy 7 is in set 2 at place 1, since 2 * 3 + 1 = 7.
        whichTrophySet = trophy / TrophiesPerSet;
        var (picture, glow) = trophySet[whichTrophySet][trophy % TrophiesPerSet];
        // These are the same controls that DrawOneTrophySet lays out, so each method sets position
        // and scale afresh instead of relying on what the other left.
        trophySet[whichTrophySet].button.MovedTo(0, 0);
        Show(picture.Scaled(0.5f).MovedTo(0, 60));
        setTrophyColours();
        for (var place = 0; place < TrophiesPerSet; place++)
            Hide(trophySet[whichTrophySet][place].Glow);
        // The loop has just hidden every glow in the set, this one included, so it can be shown
        // only now.
        Show(glow);
    }

    private void OpenSetOfFoundTrophy()
    {
        whichTrophySet = PlayerProgress.LastTrophyFound / TrophiesPerSet;
        // The trophy list goes on the stack first, so that it lies beneath the single set and
        // going back leads there.
        PushPage(PROFILE_TROPHIES);
        PushPage(SHOW_TROPHY);
        seeIfSetSpecialBackgroundFlag();
    }

    private void DrawOneTrophySet()
    {
        backButton.hidden = false;
        TurnOffEverything();
        specialbackground.hidden = !setSpecialBackgroundFlag;
        // The flag serves one drawing: a later redraw hides the special background unless the flag
        // has been raised again.
        setSpecialBackgroundFlag = false;

        var first = whichTrophySet * TrophiesPerSet;
        popupTitle.text = TextDataCreator.comp.GetTrophyCollectionName(first);
        Show(popupTitle);
        trophySet[whichTrophySet].button.MovedTo(0, 0);
        for (var place = 0; place < TrophiesPerSet; place++)
        {
            var (x, y) = (TrophyPlaces[place].X, TrophyPlaces[place].Y);
            var picture = trophySet[whichTrophySet][place].Picture.Scaled(0.5f).MovedTo(x, y);
            var owned = PlayerProgress.GetDoesPlayerOwnTrophy(first + place) == 1;
            // A trophy not owned shows its place's circle and "???" in place of the picture and
            // the word, so the word stays unknown until it is found or bought.
            Show(owned ? picture : circleButton[place]);
            ShowText(popupTexts[place], owned ? TextDataCreator.comp.getTrophyWord(first + place) : "???", 0.5f)
                .MovedTo(x, y - 125)
                .Tinted(TrophyNameColour);
        }
        setTrophyColours();
        EndPage();
    }

    private void DrawTrophyPrice()
    {
        TurnOffEverything();
        ShowTitle("findtrophyMess");
        ShowText(popuptext1, CostText(PlayerProgress.costpertrophy), 0.65f, y: 220);
        ShowIllustration(Illustration.Cup, y: -200);
        // Button 1 is the one whose handler, processPopupButtonPress1, calls BuyTrophy for this
        // popup.
        ShowButton(1, "okMess");
        EndPage();
    }

    private void BuyTrophy()
    {
        // Coins equal to the price are enough. When they fall short, the price page stays on the
        // stack under the new one and nothing is spent.
        if (PlayerProgress.Coins < PlayerProgress.costpertrophy)
        {
            PushPage(NOT_ENOUGH_COINS);
            return;
        }

        // Ownership is recorded before the price page closes, so the page uncovered by PopPage can
        // already read the trophy as owned.
        PlayerProgress.SetPlayerOwnsTrophy(trophytobuy);
        PopPage();
        PlayerProgress.SpendCoins(PlayerProgress.costpertrophy);
        Report(FE_BOUGHT_TROPHY);
        Quests.comp.EventHappened(Quests.questType.FINDATROPHY);
        seeIfSetSpecialBackgroundFlag();
    }
}
