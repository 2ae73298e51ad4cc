/*
 * Shows a panel with a button for each name and turns the player's choice into the result of a
 * task. ChooseAsync returns at once, and its task ends with the index of the picked name, or with
 * -1 from the callback that OpenPanel is given for backing out. SayOffline opens a separate panel
 * that only informs and has no result.
 */
namespace Quiltara.Services;

/// <summary>The screen on which the player picks an account. Each name is also the id of its button.</summary>
public sealed class AccountChooser : IAccountChooser
{
    public const string Name = "AccountChooser";
    public const string OfflineName = "SignInOffline";
    public const string CancelButton = "AccountCancel";

    private const int Avatars = 4;
    private const float RowsMiddle = 12;
    private const float RowHeight = 108;

    public Task<int> ChooseAsync(IReadOnlyList<string> names)
    {
        var choice = new TaskCompletionSource<int>();
        var screen = ServiceScreen.OpenPanel(Name, PanelSize.Tall, Text("accountTitleMess"), () => Answer(-1));
        var canvas = screen.Canvas;
        canvas.Body(Text("accountChooseMess"), 350);
        foreach (var (index, name) in names.Index())
        {
            // Centres the rows around RowsMiddle, the first name on top. Four names give 174, 66,
            // -42 and -150; a single name sits at 12.
            float y = RowsMiddle + ((names.Count - 1) / 2f - index) * RowHeight;
            canvas.Button(name, name, 30, y, () => Pick(index));
            canvas.Picture($"Account {index % Avatars + 1}.png", -204, y + 2);
        }
        canvas.Body(Text("accountLocalMess"), -214, 0.3f);
        canvas.Button(CancelButton, Text("accountCancelMess"), 0, -366, screen.Cancel, ButtonStyle.SmallSecondary);
        return choice.Task;

        void Pick(int index)
        {
            // A tap that arrives when another screen is on top, or after this one has closed, must
            // not choose an account.
            if (ServiceScreen.Top != screen)
                return;
            screen.Close();
            Answer(index);
        }

        // TrySetResult keeps the first answer and ignores a later one, where SetResult would
        // throw.
        void Answer(int index) => MainThread.Post(() => choice.TrySetResult(index));
    }

    /// <summary>Tells the player why there is nothing to choose from.</summary>
    internal static void SayOffline()
    {
        var screen = ServiceScreen.OpenPanel(OfflineName, PanelSize.Small, Text("accountTitleMess"));
        screen.Canvas.Picture("Account Offline.png", 0, 84);
        screen.Canvas.Body(Text("accountOfflineMess"), 0);
        screen.Canvas.Button(CancelButton, Text("accountOkMess"), 0, -174, screen.Cancel, ButtonStyle.SmallPrimary);
    }

    private static string Text(string key) => TextHandler.GetString(key);
}
