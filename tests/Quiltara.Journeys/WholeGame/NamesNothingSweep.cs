using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

/// <summary>
/// Every stored value that picks an entry of a table, set to the table's size, one past it and 255: the game starts,
/// plays a puzzle, and shows the gallery, the statistics, the trophies, the quests, the arcade and the event, with no
/// clue that reads "error", no screen without its parts, and nothing counted that does not exist.
/// </summary>
public sealed class NamesNothingSweep
{
    public enum Past
    {
        TheTablesSize,
        OnePast,
        Byte,
    }

    /// <summary>The stored keys that pick an entry, with the size of the table that they pick from.</summary>
    private static (string Key, int Size)[] Tables() =>
        [
            ("visualstyle", EventPass.StyleNames.Length),
            ("headervisualstyle", EventPass.StyleNames.Length),
            .. NamesNothingJourneys.DecorationPrefixes.Select(prefix =>
                ($"{prefix}bypack{Packs.Summer}", EventPass.StyleNames.Length)
            ),
            ("PlayerAvatarID", Tournaments.Avatars),
            ("storedcontrolmode", 2),
            ("OwedTrophy", TextDataCreator.TrophyCount),
            ("GachaCardNum", ArcadeSet.Deck.Count),
            ("GachaWhichPuzzlePack", Packs.LastVolume + 1),
            ("GachaWhichPuzzle", 400),
            ("GachaWhichButtonTouchNum", ArcadeSet.All.Count),
            ("EventPassCurrentPackOpen", Packs.EventSlots + 1),
            ("MEPCurrentPackOpen", Packs.MosaicSlots),
            ("positionforsprintprize", 30),
            .. Enumerable
                .Range(TextDataCreator.TrophyCount, PlayerProgress.MAXTROPHIES - TextDataCreator.TrophyCount)
                .Select(trophy => ($"DoesPlayerOwnTrophies{trophy}", -1)),
            .. Enumerable
                .Range(Quests.GroupCount * Quests.GroupSize, 3)
                .Select(quest => ($"HasPlayerBeatenQuests{quest}", -PlayerProgress.QuestBeaten)),
        ];

    private static (int Trophies, int Quests) Counts() =>
        (PlayerProgress.GetNumberOfTrophiesOwned(), PlayerProgress.GetNumberOfQuestsBeaten());

    [Theory]
    [InlineData(Past.TheTablesSize)]
    [InlineData(Past.OnePast)]
    [InlineData(Past.Byte)]
    public void AValueThatNamesNothingIsReadAsOneThatExists(Past past)
    {
        using var player = Player
            .AfterTutorial(new() { Offline = true })
            .HavingSolved(Packs.Summer)
            .HavingWonCards(0, 1);
        player.Do(() => PlayerProgress.SetTokens(50)).OpenArcade().PlayMachine(0);
        var tables = player.Read(Tables);
        var counted = player.Read(Counts);
        player.Close();

        // A flag beyond its table (a negative size here gives the flag's value) is set, so that the counts can be
        // seen to ignore it.
        player.EditSave([
            .. tables.Select(table =>
                (
                    table.Key,
                    (int?)(
                        table.Size < 0
                            ? -table.Size
                            : past switch
                            {
                                Past.TheTablesSize => table.Size,
                                Past.OnePast => table.Size + 1,
                                _ => 255,
                            }
                    )
                )
            ),
        ]);

        player.ExpectError("is damaged").ExpectError("names a style").ExpectError("name no puzzle").Open();
        player.WaitOutStartUp().DismissPopups();

        // No trophy, quest or owed trophy beyond the tables counts.
        Assert.Equal(counted, player.Read(Counts));

        player.JumpToMap(Packs.Main).DismissPopups();
        player.OpenPuzzle(Packs.Main, 150);
        Assert.DoesNotContain("error", player.Texts());
        player.Solve().DismissPopups();

        foreach (var page in new[] { popupid.PROFILE_STATS, popupid.PROFILE_TROPHIES, popupid.QUESTS_MENU })
        {
            player.OpenProgress(page).Wait(1);
            Assert.DoesNotContain("error", player.Texts());
            player.Back().Wait(0.5).Back().Wait(0.5).DismissPopups();
        }

        player.LeaveMap().OpenGallery().OpenGalleryPicture(Packs.Summer);
        player.Tap("gallerybackbuttoninsingle").Tap("gallerybackbutton").Wait(0.5);

        player.OpenArcade();
        player.Tap("CardCollectionPopupOKButton").WaitForBoard();
        Assert.DoesNotContain("error", player.Texts());
    }
}
