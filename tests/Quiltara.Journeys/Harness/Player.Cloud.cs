using Microsoft.Data.Sqlite;
using Quiltara.Services;

namespace Quiltara.Journeys;

// Accounts and cloud save. Players with one PlayerSetup.CloudDirectory are devices of one backend.
public sealed partial class Player
{
    /// <summary>The backend's id for this device's user, anonymous or not.</summary>
    public string? CloudUser => Read(() => CloudSave.Instance.UserId);

    public string CloudFile =>
        Path.Combine(Setup.CloudDirectory ?? Path.Combine(DataDirectory, "cloud"), CloudDatabase.FileName);

    /// <summary>Waits for the anonymous user that every install gets once it is online.</summary>
    public Player WaitForCloudUser() => WaitUntil(() => CloudSave.Instance.UserId is not null);

    /// <summary>Goes through the settings to the cloud menu. From the main menu, the way is by the main pack's map.</summary>
    public Player OpenCloudMenu() =>
        (Read(() => Example.gameStatus == Example.START_MENU) ? JumpToMap(Packs.Main) : this)
            .OpenSettings()
            .Tap(() => Popup.comp.cloudsaveButton)
            .WaitForPopup(Popup.popupid.CLOUD_MAIN_MENU);

    /// <summary>
    /// Signs in from the cloud menu, lets the merge run, and closes the menu. An account that the device takes up
    /// anew is spared offers too, where the player was.
    /// </summary>
    public Player SignInAs(string profile)
    {
        WaitForCloudUser()
            .OpenCloudMenu()
            .TapPopupButton(0)
            .Tap(profile)
            .WaitUntil(() => CloudSave.Instance.IsSignedIn)
            .Wait(0.5);
        // A device that takes up another account's progress closes every page and goes back to the menu by itself,
        // where what greets the account's own progress is seen to as well.
        var tookUp = CurrentPopup != Popup.popupid.CLOUD_MAIN_MENU;
        LeaveTheCloudMenu().WaitUntil(() => Example.newGameStatus == Example.gameStatus, 5);
        if (isSparedOffers)
            SparedOffers();
        if (tookUp)
            DismissPopups();
        return WaitForNoPopup();
    }

    /// <summary>Closes the cloud menu if it is still up: a sign-in that takes up another account's progress closes it.</summary>
    public Player LeaveTheCloudMenu() => CurrentPopup == Popup.popupid.CLOUD_MAIN_MENU ? TapClose() : this;

    /// <summary>Signs out from the cloud menu and closes it. The device is left with a new anonymous user.</summary>
    public Player SignOut() =>
        OpenCloudMenu()
            .TapPopupButton(0)
            .WaitForPopup(Popup.popupid.CLOUD_SIGNOUT_CONFIRMATION)
            .TapPopupButton(0)
            .WaitForPopup(Popup.popupid.CLOUD_MAIN_MENU)
            .TapClose()
            .WaitForNoPopup()
            .WaitForCloudUser();

    /// <summary>Reads, merges and uploads now, as a change of screen does every half minute.</summary>
    public Player SyncWithCloud() => Do(() => CloudSaving.Instance.RequestDataFromCloud()).Wait(0.5);

    /// <summary>A user's document as the cloud folder holds it; null when there is none.</summary>
    public string? CloudDocument(string? user) =>
        (string?)InCloudFile("SELECT body FROM documents WHERE collection = 'CloudSave' AND id = $user", user);

    /// <summary>Replaces a user's document behind the game's back.</summary>
    public Player WithCloudDocument(string? user, string body)
    {
        InCloudFile("REPLACE INTO documents VALUES('CloudSave', $user, $body)", user, body);
        return this;
    }

    private object? InCloudFile(string sql, string? user, string body = "")
    {
        using var connection = new SqliteConnection($"Data Source={CloudFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$user", user);
        command.Parameters.AddWithValue("$body", body);
        return command.ExecuteScalar();
    }
}
