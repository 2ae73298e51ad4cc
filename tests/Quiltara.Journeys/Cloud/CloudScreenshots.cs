/*
 * Walks through the cloud menu, the help and the developer panel and takes a screenshot at each
 * stop. The first two tests assert nothing themselves, but a step that cannot find its control or
 * popup stops them. Short waits and steps before a capture let the screen settle. The last test
 * also checks that the panel's list is complete.
 */
using Quiltara.Services;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public sealed class CloudScreenshots
{
    [Fact]
    public void SigningInAndOut()
    {
        using var player = Player.AfterTutorial();
        player.OpenCloudMenu().Wait(0.5).Screenshot("cloud/signed-out");
        player.SetOnline(false).TapPopupButton(0).Wait(0.3).Screenshot("cloud/offline");
        // The chooser is cancelled before going online again, so the next tap opens it afresh.
        player.Tap(AccountChooser.CancelButton).SetOnline(true);
        player.TapPopupButton(0).Wait(0.3).Screenshot("cloud/chooser");
        player.Tap("Robin").Wait(0.5).Screenshot("cloud/signed-in");

        player.TapPopupButton(1).WaitForPopup(CLOUD_DELETE_CONFIRMATION).Screenshot("cloud/delete");
        // The data page depends on an active session, so the capture waits for that instead of a
        // fixed time.
        player.TapPopupButton(0).WaitUntil(() => HSX.Instance.IsSessionActive).Step(2).Screenshot("cloud/your-data");
        player.Tap("ServiceClose").DismissPopups();

        // Puzzle 5 is solved only in this document, so the sync brings the device something new to
        // announce.
        const string Elsewhere = """{ "packs": [{ "a_name": "GrandMap", "completedPuzzles": [5] }] }""";
        player.WithCloudDocument(player.CloudUser, Elsewhere).SyncWithCloud().Wait(1).Screenshot("cloud/updated");
    }

    [Fact]
    public void HelpAndOtherGames()
    {
        using var player = Player.AfterTutorial();
        player.Do(() => Popup2.comp.ShowFAQOrConvHelp(true)).Step(2).Screenshot("cloud/help-1");
        player.Wheel(-10).Screenshot("cloud/help-2").Wheel(-10).Screenshot("cloud/help-3").Back();
        player.JumpToMap(Packs.Main).DismissPopups();
        player.Pause().Do(() => Popup.comp.PushPage(MORE_GAMES)).Step(2).Screenshot("cloud/more-games");
    }

    [Fact]
    public void EveryDeveloperPageIsListedAndOpens()
    {
        using var player = Player.AfterTutorial(new() { ControlPanel = true });
        // Pages are found by reflection in the assemblies of these two types, so a new drawer
        // there is covered without a change here.
        string[] pages = player.Read(() =>
            new[] { typeof(ControlPanel), typeof(Example) }
                .SelectMany(type => type.Assembly.GetTypes())
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IControlPanelDrawer)))
                .Select(type => type.Name)
                .ToArray()
        );

        player.PressKey(Key.F1).Screenshot("developer/pages");
        string[] listed = player.Read(() => Gui.Shown.Select(control => control.Text).ToArray());
        // A caption must end with the type's name in angle brackets, the same text by which the
        // loop below taps it.
        Assert.All(pages, page => Assert.Contains(listed, caption => caption.EndsWith($"<{page}>")));
        // Each page is left through "Pages", since the next one can be tapped only from the list.
        foreach (string page in pages)
            player.TapInPanel($"<{page}>").Step(3).Screenshot($"developer/{page}").TapInPanel("Pages");
    }
}
