/*
 * Checks when the banner shows, that it covers no control, and that the developers' pages work.
 * UnderTheBanner compares the banner's box with the touch areas of what is drawn, and returns the
 * ids that overlap. It returns nothing when there is no banner, so a check proves something only
 * while one is showing. That is why the tests assert a banner at key points and clear
 * suppressbanners before opening popups.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

public sealed class BannerJourneys
{
    [Fact]
    public void TheBannerShowsOnlyOnceEarnedAndLeavesForTheMenuAndAPurchase()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        Assert.Null(player.Banner);

        // The tutorial alone does not earn a banner; the solved Winter puzzles do, without leaving
        // the map.
        Assert.NotNull(player.HavingSolved(Packs.Winter, allBut: 52).Step(3).Banner);
        player.DismissPopups();
        Assert.Null(player.LeaveMap().Banner);
        Assert.NotNull(player.JumpToMap(Packs.Main).Banner);
        Assert.Null(player.Do(() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(1)).Step(3).Banner);
    }

    [Fact]
    public void TheBannerCoversNoControlOnTheMapTheBoardOrAnyPopup()
    {
        using var player = AdvertSteps.OnMap().WithoutInterstitials();
        List<string> covered = [];
        // Ids are collected over all the screens and compared as one string at the end, so a
        // failure lists them together.
        void Check(string screen) => covered.AddRange(UnderTheBanner(player).Select(id => $"{screen}: {id}"));

        Assert.NotNull(player.Banner);
        Check("map");
        player.ShowTitleBox(player.FindPuzzle(Packs.Main, side: 8));
        Check("title box");
        player.CloseTitleBox();
        player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, side: 8)).DismissPopups();
        Assert.NotNull(player.Fill(0, 0).Banner);
        Check("board");

        // Opened out of the blue, some popups have no trophy or product to show. Only their layout matters here.
        player.ExpectError("Exception");
        // The excluded range goes by the enum's numeric order, so a popup added between its two
        // ends would be skipped here too.
        foreach (
            var id in Enum.GetValues<popupid>()
                .Where(id => id is not (popupid.NONE or (>= popupid.SHOWING_ADVERT and <= popupid.MORE_GAMES)))
        )
        {
            player.Do(() =>
            {
                // Banners suppressed by an earlier popup would stay hidden, and the check would
                // then pass without testing anything.
                PlayerProgress.suppressbanners = 0;
                Popup.comp.OpenAtOnce(id);
            });
            // Gives the popup time to settle before its touch areas are compared.
            player.Wait(0.6);
            Check(id.ToString());
            player.Do(() => Popup.comp.CloseAtOnce());
        }
        Assert.Equal("", string.Join('\n', covered));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerCoversNoControlOfARunningPass(bool mosaic)
    {
        using var player = (mosaic ? Player.InAMosaic() : Player.InAnEvent()).WithoutInterstitials();
        player.JumpToMap(Packs.Main).DismissPopups();

        foreach (var page in new[] { popupid.SHOWING_EVENT_INTRO, popupid.SHOWING_EVENT_REWARDS })
        {
            // Asserted before each page, since the page checked on the previous turn may have
            // suppressed the banner.
            Assert.NotNull(player.Do(() => PlayerProgress.suppressbanners = 0).Step(3).Banner);
            Assert.Empty(UnderTheBanner(player.ShowPopup(page).Wait(1)));
            player.Back().WaitForNoPopup();
        }
    }

    [Fact]
    public void TheDevelopersPagesOpenAndShowAnAdvert()
    {
        using var player = AdvertSteps.OnMap(new() { ControlPanel = true }).PressKey(Key.F1);

        player.TapOnPanel("<ALM>").Screenshot("adverts-developer/mediation").TapOnPanel("Clear Waiting");
        foreach (var tab in new[] { "MREC", "INTERSTITIAL", "REWARDED", "CMP" })
            player.TapOnPanel(tab).Screenshot($"adverts-developer/{tab}");
        player.TapOnPanel("Pages").TapOnPanel("<TJ>").TapOnPanel("Request currency balance");
        // The text is the answer to the balance request just tapped, with 0 tokens because no
        // offer has been completed.
        Assert.True(player.Read(() => Gui.Shown.Any(shown => shown.Text.Contains("ReceivedEvent True tokens 0"))));
        player.Screenshot("adverts-developer/offerwall").TapOnPanel("Pages").TapOnPanel("<AdWrapper>");
        player.Screenshot("adverts-developer/wrapper").TapOnPanel("Show rewarded video").WaitForService("Video");
    }

    // Touch areas that span a whole list or the screen are not hidden by a strip of it.
    private static IEnumerable<string> UnderTheBanner(Player player) =>
        player.Banner is { } banner
            ? player
                .Look()
                .Where(seen => seen is { Touch: { } touch, Drawn: not null } && touch.Overlaps(banner))
                .Select(seen => seen.Id)
            : [];
}
