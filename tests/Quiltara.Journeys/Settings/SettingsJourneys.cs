/*
 * Drives the settings menu, the board's style page and the gallery's decoration panel by touch,
 * then reads the game's own state back to see what was kept. The tests share a pattern: a local
 * function reads the current choices as one tuple, the player taps or drags, and the tuple is
 * compared before and after leaving the page or relaunching. Those local functions run through
 * player.Read, so they show what the game holds at that moment and not what the page displays. The
 * order of steps matters, since later expectations build on choices made earlier in the same test.
 */
using static Quiltara.Game.Popup;
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

public class SettingsJourneys
{
    [Fact]
    public void EverySettingSurvivesARestart()
    {
        using var player = OnBoard(8).OpenSettings();
        var before = Settings();
        player.Tap("playingtipsButton").Tap("vibrationButton").Tap("ControlsAlternateButton").Tap("targetedadsButton");
        // Coordinates are measured from the middle of the screen. The first drag takes the music
        // slider 122 units left to 0, the second takes the effects slider 122 units right to 1.
        player.Drag(new(-148, -28), new(-270, -28)).Drag(new(152, -28), new(274, -28));

        // The three switches are expected as the opposite of what was read at the start, so the
        // test does not depend on their defaults. The cursor mode and the volumes are expected as
        // fixed values.
        var chosen = (!before.Tips, !before.Vibration, !before.Adverts, Cursor: 1, Music: 0f, Effects: 1f);
        Assert.Equal(chosen, Settings());
        // The message follows the new state: if tips were on before the tap, the text must say
        // that they are now off.
        Assert.True(player.SeesText(player.TextOf(before.Tips ? "hintsOffMess" : "hintsOnMess")));

        // Kill instead of Restart keeps this from leaning on the save made during an orderly
        // close; the choices must already be stored by then.
        player.TapBack().TapClose().AssertBoardIsAlive(withPowerUps: false).Wait(1).Kill().Open();
        Assert.Equal(chosen, Settings());
        player.JumpToMap(Packs.Main).OpenSettings();
        Assert.Equal(chosen, Settings());

        // A volume is kept even when the settings are left by way of another page.
        player.Wait(1).Drag(new(-276, -28), new(-10, -28)).Tap("creditsButton").WaitForPopup(SETTINGS_CREDITS);
        player.TapClose().Wait(1).Kill().Open();
        Assert.Equal(1, Settings().Music);

        (bool Tips, bool Vibration, bool Adverts, int Cursor, float Music, float Effects) Settings() =>
            player.Read(() =>
                (
                    PlayerProgress.Gethintson(),
                    PlayerProgress.Getvibrationon(),
                    PrivacyFlow.Instance.TargetedAdsSettingState,
                    Grid.comp.controlmode,
                    Example.comp.musicVolume,
                    Example.comp.sfxVolume
                )
            );
    }

    [Fact]
    public void EachButtonLeadsToItsPageAndTheAdvertsPageNoticesTheEndOfItsPeriod()
    {
        // The advert-free period is set before the settings open and ends after one day, so the
        // two-day clock jump below surely passes it.
        using var player = OnBoard(8).Do(() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(1)).OpenSettings();
        foreach (
            var (button, page) in new[]
            {
                ("creditsButton", SETTINGS_CREDITS),
                ("infoButtonButton", SETTINGS_NOTICES),
                ("cloudsaveButton", CLOUD_MAIN_MENU),
            }
        )
            player.Tap(button).WaitForPopup(page).TapBack().WaitForPopup(SETTINGS_MAINMENU);

        player.Tap("noadsButton").WaitForPopup(EXPLAIN_NOADS);
        Assert.False(player.CanTap(() => Popup.comp.popupButton[0]));
        // The clock moves while the page stays open. The button must become tappable within three
        // frames, without the page being opened again.
        player.Now += TimeSpan.FromDays(2);
        Assert.True(player.Step(3).CanTap(() => Popup.comp.popupButton[0]));
    }

    [Fact]
    public void StylesAreChosenByTapsNotDragsAndOnlyOnceWon()
    {
        const int Won = 11;
        const int NotWon = 12;
        using var player = Player.AfterTutorial().WithEventsVisible(events: 3, mosaics: 0);
        // Event styles start at 10 in the texture numbering but at 0 in this array: style 11 is
        // entry 1. Entry 2 is not set here, which leaves style 12 as the one not won.
        player.Do(() => PlayerProgress.eventpassdecorationscollected[Won - 10] = 1);
        var board = player.OpenPuzzle(Packs.Main, 150).FillAnswer(rows: 3).Rows();
        var before = Styles();

        // The drag begins and ends on the strip of styles, so a release that counted as a tap
        // would change the tuple.
        player.OpenStyles().Drag(new(30, 28), new(-60, 28)).Wait(1);
        Assert.Equal(before, Styles());
        // The order matters: style 12 is tried after 11 was accepted, so a wrongly accepted pick
        // would replace 11 and show up in the assertion.
        player.PickStyle(TABHIGHLIGHTED.BACKGROUND, Won).PickStyle(TABHIGHLIGHTED.BACKGROUND, NotWon);
        player.PickStyle(TABHIGHLIGHTED.HEADER, 7);
        Assert.Equal((Won, 7), Styles());

        // However hard it is flung, the strip comes to rest on the last style released.
        player.Drag(new(300, 28), new(-300, 28), frames: 2).Wait(3);
        // Tuples compare by their first item, so Max finds the visible tile with the highest
        // texture and brings its position along. The expected pair means that style 12 is the last
        // one shown and rests at x = 250.
        var last = player.Read(() =>
            Popup
                .comp.styleBackgroundPicture.Where(tile => !tile.hidden)
                .Max(tile => (tile.textureIndex, tile.localPositionX))
        );
        Assert.Equal((NotWon, 250f), last);

        Assert.Equal(board, player.TapBack().TapClose().Wait(1).Rows());
        player.AssertBoardIsAlive(withPowerUps: false).Restart().JumpToMap(Packs.Main);
        Assert.Equal((Won, 7), Styles());

        (int, int) Styles() => player.Read(() => (Grid.comp.background.textureIndex, Grid.comp.HudBar.textureIndex));
    }

    [Fact]
    public void EachGalleryPictureKeepsItsOwnDecorations()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).HavingSolved(Packs.Main);
        player.OpenGallery();
        var packs = player.GalleryPacks();
        // Choosing set 3 writes all four decorations at once. The frame picked next must replace
        // only the third value, giving (3, 3, 8, 3).
        player.OpenGalleryPicture(packs[0]).OpenGalleryStyles().PickStyle(TABHIGHLIGHTED.SETS, 3);
        Assert.Equal((3, 3, 3, 3), Decorations());
        player.Tap("ingalleryframebuttonoff").PickStyle(TABHIGHLIGHTED.FRAME, 8).Tap("ingallerystyleclosebutton");
        Assert.Equal((3, 3, 8, 3), Decorations());

        // There is nothing to the left, and a touch on a popup does not turn the picture behind it. The menu
        // hides its style button as it opens over a single picture, and shows it on the way back from a page.
        player.WaitForNoPopup().Tap(-260, 0).OpenSettings().TapBack().WaitForPopup(MAIN_GAME_PAUSE);
        Assert.True(
            player.CanTap(() => Popup.comp.popupButton[5]),
            "The way back from a page leaves the style button hidden."
        );
        player.Tap(305, -100).TapClose().WaitForNoPopup();
        Assert.Equal((3, 3, 8, 3), Decorations());
        // With the popup gone, a tap on the right side does turn to the next picture, whose
        // decorations must differ from those just chosen.
        player.Tap(260, 0);
        Assert.NotEqual((3, 3, 8, 3), Decorations());

        // After the restart the second picture is opened and a tap on the left turns back to the
        // first, so the stored decorations must also be applied when a picture is reached by
        // turning.
        player.Restart().WaitOutStartUp().OpenGallery().OpenGalleryPicture(packs[1]).Tap(-260, 0);
        Assert.Equal((3, 3, 8, 3), Decorations());
        // The frame tab was the last one used before the restart, yet the panel must open on the
        // background tab.
        Assert.Equal(TABHIGHLIGHTED.BACKGROUND, player.OpenGalleryStyles().Read(() => Popup.comp.gallerytab));

        (int Background, int Header, int Frame, int Extra) Decorations() =>
            player.Read(() =>
            {
                var grid = Grid.comp;
                return (
                    grid.background.textureIndex,
                    grid.HudBar.textureIndex,
                    grid.pictureframe.textureIndex,
                    grid.backgroundextra.textureIndex
                );
            });
    }
}
