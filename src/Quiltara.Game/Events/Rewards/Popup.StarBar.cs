namespace Quiltara.Game;

// The bar that counts the stars up one by one. The level that it shows decides which cards can be claimed.
public partial class Popup
{
    private (int Stars, int Needed) starCountShown;

    /// <summary>Runs one frame of the running pass's bar.</summary>
    public void UpdateEventPassProgressToNextLevelBar()
    {
        if (PanelPass is MosaicEventPass)
            UpdateMosaicEventPassProgressToNextLevelBar();
        else
            StepStarBar(EventPass.comp);
    }

    /// <summary>Runs one frame of the mosaic's bar.</summary>
    public void UpdateMosaicEventPassProgressToNextLevelBar()
    {
        StepStarBar(MosaicEventPass.comp);
        if (HasMosaicEnded)
            popuptext2.hidden = true;
    }

    /// <summary>Writes the two texts that take the bar's place once every star is held.</summary>
    public void SetUpStringsForEventComplete(bool isrewardspage)
    {
        var pass = StarPass.Running;
        var (advice, scale) =
            pass.HasUserCollectedEverything() ? ("", 0.5f)
            : pass.HasCollectedAllOnOffer ? (Text("QZeventendedunlockpremiumMess"), 0.425f)
            : (Text("QZdontforgetrewardsMess"), ByLanguage(0.5f, fr: 0.425f, de: 0.425f, it: 0.425f, pt: 0.425f));
        popuptext1.Scaled(0.6f).MovedToY(eventpanelyoffset + 310).Tinted(Color.White).text = Text(
            "QZeventcompleteMess"
        );
        popuptext2.Scaled(scale).MovedToY(eventpanelyoffset + 260).Tinted(Color.White).text = advice;
    }

    /// <summary>Closes the panel of the stars just won and adds them to the pass, if that is still to do.</summary>
    internal void BankStarsJustWon()
    {
        if (eventsmallpanelcontrol == 0)
            return;

        eventsmallpanelcontrol = 0;
        Hide(eventpanelsmall);
        xButton.upColour = Color.White;
        LightEventHeader();
        // The stars were won in the pass that the panel shows, even if another runs by now.
        var pass = PanelPass;
        (pass.StarsHeld, pass.difficultyjustcompleted) = (pass.StarsHeld + pass.difficultyjustcompleted, 0);
    }

    private static void DrawBarFill(NuiPicture fill, float share) =>
        fill.Scaled(share, 1).localPositionX = (1 - share) * -240;

    private void StepStarBar(StarPass pass)
    {
        if (pass.HasEveryStar)
            ShowCompletionTexts(pass.IsPremium);

        // A level that is met exactly shows full for a moment, and then as the next level with nothing in it.
        var shown = pass.StarsDisplayed;
        var level = pass.GetLevelAt(shown);
        displayminimum &= shown == pass.StarsNeededForLevel(level) && level < StarPass.LastLevel;
        if (displayminimum)
            level++;
        var (stars, needed) = (shown - pass.StarsNeededForLevel(level - 1), StarPass.starsforlevel[level]);

        var target = Math.Min(stars / (float)needed, 1);
        oldbarscale =
            oldbarscale < target
                ? Math.Min(oldbarscale + 3f / needed * Time.Delta, target)
                : Math.Max(oldbarscale - 2 * Time.Delta, target);
        PauseOnFullBar(level);
        if (oldbarscale == target && shown < pass.StarsHeld && countdowntodisplayminimum == 0)
        {
            pass.StarsDisplayed = shown + 1;
            Tutorials.comp.GenerateACoinWithDelay(0, 112, FlightType.EventPoints, FlightPath.Dip, 0.25f);
        }

        if (level != eventpanelprogresstonextlevelRightDiamondNumber.textureIndex)
            animateeventincreaselevel = ClockStart;
        eventpanelprogresstonextlevelRightDiamondNumber.textureIndex = level;
        DrawStarBar(oldbarscale == target ? stars : Math.Max(stars - 1, 0), needed);
    }

    /// <summary>While the premium button is there, the two texts have one line to share.</summary>
    private void ShowCompletionTexts(bool isPremium)
    {
        Hide(eventpanelprogresstonextlevelbar);

        // An ended mosaic has only the first text, which would otherwise blink.
        var takeTurns = !isPremium && !HasMosaicEnded;
        var isOddSecond = (int)Time.Elapsed % 2 == 1;
        if (takeTurns)
            popuptext2.localPositionY = popuptext1.localPositionY;
        (popuptext1.hidden, popuptext2.hidden) = (takeTurns && !isOddSecond, takeTurns && isOddSecond);
    }

    private void PauseOnFullBar(int level)
    {
        if (oldbarscale >= 1 && eventpanelrewardsforcescrollcontrol == 0 && level < StarPass.LastLevel)
        {
            if (countdowntodisplayminimum == 0)
                countdowntodisplayminimum = 1;
            EventPanelSetoffScrollToCorrectPlace();
            bouncenextlevel = ClockStart;
        }
        if (countdowntodisplayminimum > 0 && (countdowntodisplayminimum -= Time.Delta) <= 0)
            (countdowntodisplayminimum, displayminimum) = (0, true);
    }

    private void DrawStarBar(int stars, int needed)
    {
        DrawBarFill(eventpanelprogresstonextlevelbarfill, oldbarscale);
        if (starCountShown != (stars, needed))
        {
            starCountShown = (stars, needed);
            eventpanelprogresstonextlevelXofXtext.text = $"{stars}/{needed}";
            bouncexofxtext = ClockStart;
        }

        var diamond = 1 + 0.75f * MathF.Sin(MathF.PI * StepClock(ref bouncenextlevel));
        eventpanelprogresstonextlevelRightDiamond.Scaled(diamond);
        eventpanelprogresstonextlevelRightDiamondNumber.Scaled(diamond);
        var bounce = 0.15f * MathF.Sin(MathF.PI * StepClock(ref bouncexofxtext, rate: 2));
        eventpanelprogresstonextlevelXofXtext.Scaled(0.4f + bounce).MovedToY(18 + 60 * bounce);
    }
}
