/*
 * Each journey puts values into the save or the cloud folder that the game would read at its next
 * start, opens the game and checks that what it then shows or counts lies within what exists.
 * Edits to the save are made between Close and Open, and the error expected from the repair is
 * announced before Open.
 */
namespace Quiltara.Journeys;

/// <summary>Stored values that lie within their range but name nothing that exists are read as the nearest that does.</summary>
public sealed class NamesNothingJourneys
{
    /// <summary>The decorations of a gallery picture, by the stem of their stored keys.</summary>
    internal static readonly string[] DecorationPrefixes =
    [
        "setforpack",
        "backgroundforpack",
        "headerforpack",
        "frameforpack",
        "extraforpack",
    ];

    [Theory]
    [InlineData(40)]
    [InlineData(99)]
    [InlineData(255)]
    public void AGalleryPictureWhoseDecorationsNameNoStyleKeepsItsParts(int style)
    {
        // Offline, so that no cloud document brings its own decorations.
        using var player = Player.AfterTutorial(new() { Offline = true }).HavingSolved(Packs.Summer);
        player.Close();
        // Writes the same style under all five keys, each made of a prefix, "bypack" and the
        // pack's number.
        player.EditSave([.. DecorationPrefixes.Select(prefix => ($"{prefix}bypack{Packs.Summer}", (int?)style))]);

        player.ExpectError("names a style that does not exist").Open().OpenGallery().OpenGalleryPicture(Packs.Summer);

        var lastStyle = player.Read(() => EventPass.StyleNames.Length - 1);
        var layers = player.Read(() =>
            new[]
            {
                Grid.comp.background.textureIndex,
                Grid.comp.HudBar.textureIndex,
                Grid.comp.pictureframe.textureIndex,
                Grid.comp.backgroundextra.textureIndex,
            }
        );
        // Each layer must show a texture from the list of styles, whose last index is its length
        // less one.
        Assert.All(layers, layer => Assert.InRange(layer, 0, lastStyle));
        Assert.All(
            player.Read(() => new[] { Grid.comp.background.hidden, Grid.comp.pictureframe.hidden }),
            Assert.False
        );
    }

    [Theory]
    [InlineData(50, 350)]
    [InlineData(13, 120)]
    [InlineData(13, 399)]
    public void AnArcadePuzzleBeyondItsPackReopensAsItsCardsOwn(int pack, int puzzle)
    {
        using var player = Player.AfterTutorial().Do(() => PlayerProgress.SetTokens(50)).HavingWonCards(0, 1);
        player.OpenArcade().PlayMachine(0);
        // The card is noted before the save is edited, because the win at the end must be credited
        // to this card and not to whatever the edited numbers point at.
        var card = player.Read(() => PlayerProgress.GachaCardNum);
        player.Close();
        player.EditSave(("GachaWhichPuzzlePack", pack), ("GachaWhichPuzzle", puzzle));

        player.ExpectError("name no puzzle").Open().OpenArcade();
        player.Tap("CardCollectionPopupOKButton").WaitForBoard();
        Assert.DoesNotContain("error", player.Texts());

        player.Solve().DismissPopups();
        // Exactly one win on the noted card shows that the reopened puzzle still belongs to it.
        Assert.Equal(1, player.Read(() => PlayerProgress.GachaPuzzlesBeaten[card]));
    }

    /// <summary>
    /// From int.MaxValue - 1 one more turn still fits, and the next would wrap to a negative
    /// number; from int.MaxValue the first one already would.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MaxValue - 1)]
    public void ASharedPassTurnAtTheTopIsNeverCountedPastIt(int turn)
    {
        using var player = Player.AfterTutorial(
            new()
            {
                Prepare = folder =>
                {
                    Directory.CreateDirectory(Path.Combine(folder, "cloud"));
                    // In a raw string opened with two dollar signs only doubled braces insert a
                    // value, so the single ones are the JSON's own.
                    File.WriteAllText(
                        Path.Combine(folder, "cloud", "pass-schedule.json"),
                        $$"""{"Number":{{turn}},"Start":100,"Admitted":true,"Clock":1}"""
                    );
                },
            }
        );

        // The schedule reaches a returning player; a number out of range would be an error at each start.
        for (var start = 0; start < 2; start++)
        {
            // Thirty days pass before each of the two starts, so the second start reads what the
            // first one left behind.
            player.Restart(after: TimeSpan.FromDays(30));
            var (events, mosaics) = player.Read(() =>
                (PlayerProgress.FBEventPassCurrentPackOpen, PlayerProgress.FBMosaicEventPassCurrentPackOpen)
            );
            // The turn itself is huge, yet the pack taken from it must stay in range: 1 to 24 for
            // events, 0 to 12 for mosaics.
            Assert.InRange(events, 1, 24);
            Assert.InRange(mosaics, 0, 12);
        }
    }
}
