/*
 * Checks that a picture's style belongs to its pack and not to its position in the gallery, and
 * that the back key steps out of the gallery one level at a time. The style test stores a choice
 * through the interface or by writing the old layout straight into the preferences database, then
 * releases another event so that positions shift. StyleOf reads the result from what the picture
 * shows on screen.
 */
using Microsoft.Data.Sqlite;
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

public class GalleryPlaceJourneys
{
    private const int Chosen = 2;
    private const int Default = 1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMosaicPicturesStyleStaysWithItWhenAnEventIsReleased(bool savedByAnOlderVersion)
    {
        using var player = Player.AfterTutorial().WithEventsVisible(events: 1, mosaics: 1);
        // The second event is solved while only one is visible, so it joins the gallery, and
        // shifts the mosaic, as soon as two are released.
        player
            .HavingSolved(Packs.Summer)
            .HavingSolved(Packs.FirstEvent)
            .HavingSolved(Packs.FirstEvent + 1)
            .HavingSolved(Packs.FirstMosaic, 1);
        if (savedByAnOlderVersion)
            SaveAsAnOlderVersionDid(player, Packs.FirstMosaic, Chosen);
        else
            player
                .OpenGallery()
                .OpenGalleryPicture(Packs.FirstMosaic)
                .OpenGalleryStyles()
                .PickStyle(TABHIGHLIGHTED.SETS, Chosen)
                .Tap(() => Popup.comp.ingallerystyleclosebutton)
                .WaitForNoPopup();
        // The restart makes the game load the choice from the store, and in the older layout's
        // case shows that it was converted.
        Assert.Equal(Chosen, StyleOf(player.Restart(), Packs.FirstMosaic));

        // The second event's picture now takes the gallery entry that the mosaic had.
        player.WithEventsVisible(events: 2, mosaics: 1);

        Assert.Equal(Chosen, StyleOf(player, Packs.FirstMosaic));
        Assert.Equal(Default, StyleOf(player, Packs.FirstEvent + 1));
    }

    [Fact]
    public void TheBackKeyLeavesAPictureForTheListAndTheListForTheMenu()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer);
        player.OpenGallery().OpenGalleryPicture(Packs.Summer);

        player.Back();
        Assert.Equal((true, false), player.Read(() => (Grid.comp.InGallery, Grid.comp.InGallerySingleScene)));
        Assert.Equal([Packs.Summer], player.GalleryPacks());

        // From the list the key leads to the menu without minimising the program; only a further
        // press on the menu does that.
        player.Back().Wait(0.5);
        Assert.False(player.Read(() => Grid.comp.InGallery));
        Assert.Equal(0, player.Read(() => Inside.Host.TimesMinimised));
        player.OpenPack(Packs.Summer).LeaveMap();

        Assert.Equal(1, player.Back().Read(() => Inside.Host.TimesMinimised));
    }

    /// <summary>The background that a pack's picture shows in the gallery.</summary>
    private static int StyleOf(Player player, int pack)
    {
        player.WaitOutStartUp().OpenGallery().OpenGalleryPicture(pack);
        var style = player.Read(() => Grid.comp.background.textureIndex);
        // Steps back through the list to the menu, so that StyleOf can be called again straight
        // away.
        player.Tap("gallerybackbuttoninsingle").Tap("gallerybackbutton").Wait(0.5);
        return style;
    }

    /// <summary>
    /// Leaves the store as a version that kept every decoration under the picture's place in the gallery would: three
    /// places a stored number, a byte each.
    /// </summary>
    private static void SaveAsAnOlderVersionDid(Player player, int pack, int set)
    {
        // Places count from 1 in this layout. The pack must be in the gallery order already, since
        // IndexOf gives -1 for one that is not.
        var place = player.Read(() => Array.IndexOf(Grid.comp.gpackorder, pack)) + 1;
        // Starts with style 1 in all three bytes and replaces the byte for this place. For place 4
        // and set 2 the shift is 8, so 0x010101 becomes 0x010001 and then 0x010201, stored under
        // number 3.
        var three = 0x010101 & ~(0xFF << (8 * (place % 3))) | set << (8 * (place % 3));
        // The game is closed before its database is edited, so it can neither overwrite the rows
        // nor go on using values it has in memory.
        player.Close();

        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(player.DataDirectory, "preferences.db")};Pooling=False"
        );
        connection.Open();
        using var command = connection.CreateCommand();
        // Removes every per-pack key first, so that only the old-style rows are left for the game
        // to read.
        command.CommandText = "DELETE FROM preferences WHERE key LIKE '%forpack%'";
        command.ExecuteNonQuery();
        command.CommandText = "INSERT INTO preferences (key, value) VALUES ($key, $value)";
        var (key, value) = (
            command.Parameters.Add("$key", SqliteType.Text),
            command.Parameters.AddWithValue("$value", three)
        );
        foreach (
            var prefix in new[] { "setforpack", "backgroundforpack", "headerforpack", "frameforpack", "extraforpack" }
        )
        {
            // One command serves all five rows, with only the key changing; the number is the
            // place rounded down to a multiple of three.
            key.Value = $"{prefix}{place - place % 3}";
            Assert.Equal(1, command.ExecuteNonQuery());
        }
        player.Open();
    }
}
