using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>A press is decided by what it pressed, whatever moves under the finger before it lifts.</summary>
public class MovingPressJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressHeldAsTheRewardsGlideClaimsTheCardPressed(bool onItsClaimButton)
    {
        // Eight cards wait, so the page glides along to the last of them as it opens.
        using var player = Player.InAnEvent().HavingStars(40);
        player.Tap(() => FrontEnd.comp.EventGarland);
        player.WaitUntil(() => Popup.comp.popupID is SHOWING_EVENT_INTRO or SHOWING_EVENT_REWARDS).Wait(0.5);
        if (player.CanTap("eventpanelrewardsbutton"))
            player.Tap("eventpanelrewardsbutton");
        // Past a double click's time since the tap that opened the page, so that the press is a click of its own.
        player.WaitUntil(() => Popup.comp.eventpanelrewardsforcescrollcontrol > 0.3f, 3);

        // The second level's regular card, two puzzles, is paid by one Collect.
        const int Level = 1;
        var at = player.Read(() =>
        {
            var row = Popup.comp.RegularRow;
            var slot = Array.IndexOf(Popup.comp.whichcardisthisgraphic, Level);
            NuiBaseControl pressed = onItsClaimButton ? row.ClaimButtons[slot] : row.Cards[slot];
            return Player.See(pressed)!.Drawn!.Value.Centre;
        });
        player.Press(at).Step(40).Release(at).Wait(1.5);
        if (player.CanTap("eventpanelfullscreenoverlaycollect"))
            player.CollectReward();

        var collected = player.Read(() =>
            Enumerable.Range(0, 10).Where(level => EventPass.comp.IsRegularCardCollected(level)).ToArray()
        );
        Assert.Equal([Level], collected);
    }

    [Fact]
    public void AStyleStripFollowsItsFingerOffItsBandAndLeavesTheOtherAlone()
    {
        using var player = OverlaySteps.OnMainMap().Pause().TapPopupButton(5).WaitForPopup(SETTINGS_STYLE).Wait(0.5);
        var (background, header) = player.Read(() =>
            (Popup2.comp.stylebackgroundxscroll, Popup2.comp.styleheaderxscroll)
        );

        // From the background strip, sideways and then down across the header strip.
        player.Press(new(150, 30));
        for (var i = 1; i <= 8; i++)
            player.MoveTo(new(150 - 25 * i, 30 - 30 * i));
        player.Step(2).Release(new(-50, -210)).Step(2);

        var (backgroundNow, headerNow) = player.Read(() =>
            (Popup2.comp.stylebackgroundxscroll, Popup2.comp.styleheaderxscroll)
        );
        Assert.True(backgroundNow - background < -150, $"The background strip moved {backgroundNow - background}.");
        Assert.Equal(header, headerNow, 1);
    }

    [Fact]
    public void TheGallerysStyleStripFollowsItsFingerOffItsBand()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Paris).HavingSolved(Packs.Summer).OpenGallery();
        player.OpenGalleryPicture(Packs.Summer).OpenGalleryStyles().Wait(0.5);
        var y = player.Read(() => Popup.comp.ingallerystylepanelback.localPositionY) - 40;
        float Scroll() => player.Read(() => Popup2.comp.ScrollOf(Popup.comp.gallerytab));
        var before = Scroll();

        // Sideways, and down out of the strip's band.
        player.Press(new(150, y));
        for (var i = 1; i <= 8; i++)
            player.MoveTo(new(150 - 25 * i, y - 20 * i));
        player.Step(2).Release(new(-50, y - 160)).Step(2);

        Assert.True(Scroll() - before < -150, $"The strip moved {Scroll() - before}.");
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(0, 40)]
    [InlineData(8, 6)]
    public void AGallerySlideOpensNothingAndAStillPressOpensWhatItPressed(float across, float up)
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Paris).HavingSolved(Packs.Summer).OpenGallery();
        var first = player.Read(() =>
            Grid
                .comp.gallerysceneimages.Select(image => Player.See(image)?.Drawn)
                .First(drawn => drawn is not null)!
                .Value.Centre
        );
        var lifted = first + new Vector2(across, up);

        player.Press(first);
        for (var i = 1; i <= 4; i++)
            player.MoveTo(Vector2.Lerp(first, lifted, i / 4f));
        player.Release(lifted).Step(3);

        Assert.Equal(Vector2.Distance(first, lifted) <= 10, player.Read(() => Grid.comp.InGallerySingleScene));
    }

    [Fact]
    public void APressHeldAsTheMapWouldZoomOutPicksTheTilePressed()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        player.PickPuzzle(210).Wait(0.5).Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(0.3);
        var tile = player.TileRect(211).Centre;

        // The zoom would run out while the finger is down.
        player.Press(tile).Wait(6).Release(tile).Step(3);

        player.WaitUntil(() => !Titles.comp.titleboxContainer.hidden, 2);
        Assert.Equal(211, player.Read(() => Grid.comp.validGrids[0]));
    }
}
