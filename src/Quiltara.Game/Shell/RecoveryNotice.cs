using Quiltara.Services;

namespace Quiltara.Game;

/// <summary>Tells the player, before they can play on, that their saved data was damaged and what became of it.</summary>
public sealed class RecoveryNotice : Component
{
    public const string ScreenName = "DamagedSave";
    public const string OkButton = "DamagedSaveOk";

    protected override void Start()
    {
        if (Preferences.Recovery is { } recovery)
            StartTask(Open(recovery));
    }

    private static IEnumerator Open(PreferenceRecovery recovery)
    {
        // The notice holds the game, so the main menu first gets the time to lay itself out behind it.
        yield return Wait.Seconds(0.1f);

        var screen = ServiceScreen.OpenPanel(ScreenName, PanelSize.Small, TextHandler.GetString("savedamagedMess"));
        var canvas = screen.Canvas;
        canvas.Body(TextHandler.GetString(recovery.Restored ? "saverestoredMess" : "savelostMess"), 150);
        if (recovery.DamagedFiles.Count > 0)
        {
            canvas.Line(TextHandler.GetString("savedamagedkeptMess"), 0, -50, 0.3f);
            canvas.Line(string.Join(", ", recovery.DamagedFiles), 0, -86, 0.3f, ServiceCanvas.Teal);
        }
        canvas.Button(OkButton, TextHandler.GetString("okMess"), 0, -174, screen.Close, ButtonStyle.SmallPrimary);
    }
}
