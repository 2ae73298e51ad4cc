/*
 * Draws the account state in the control panel, with buttons that try out the operations by hand.
 * Draw reads the live properties of FrbsAuth on each pass, and only the typed email and password
 * are kept between passes, in controlPanelVars. The buttons start operations without a callback,
 * so their outcome shows only in the labels of a later pass. DrawButtons enables each button from
 * the signed-in user, the linked flags, the typed text and the social token.
 */
namespace Quiltara.Common;

// The accounts' page in the control panel.
public sealed partial class FrbsAuth : IControlPanelDrawer, IControlPanelEventHandler
{
    private const float Row = 0.03f;

    private readonly ControlPanelVars controlPanelVars = new();

    public void Init() { }

    public void Draw(Rect rect)
    {
        var half = CP.LO(0.49f, Row);
        Gui.Label($"IsInitialised: {IsInitialised}", half);
        // Until then the account service is not bound, and the operations behind the buttons could
        // not start.
        if (!IsInitialised)
            return;

        Gui.BeginHorizontal();
        Gui.Label("Email", half);
        // The field returns the text as edited, which must be stored or the next pass would draw
        // the old text again.
        controlPanelVars.email = Gui.TextField(controlPanelVars.email, half);
        Gui.EndHorizontal();

        Gui.BeginHorizontal();
        Gui.Label("Password", half);
        controlPanelVars.password = Gui.PasswordField(controlPanelVars.password, half);
        Gui.EndHorizontal();

        if (CurrentUser is { } user)
        {
            Labels(0.24f, $"SigningIn: {SigningIn}", $"Linking: {Linking}");
            DrawUser(user);
        }
        else
        {
            Labels(0.24f, $"SigningIn: {SigningIn}");
        }
        DrawButtons(hasUser: CurrentUser is not null);
    }

    public void OnEvent(ControlPanelEvent controlPanelEvent) { }

    private static void Labels(float width, params ReadOnlySpan<string> texts)
    {
        Gui.BeginHorizontal();
        foreach (string text in texts)
            Gui.Label(text, CP.LO(width, Row));
        Gui.EndHorizontal();
    }

    private static bool Button(string text, bool enabled) => CP.Button(text, enabled, CP.LO(0.33f, 0.04f));

    private void DrawUser(AccountUser user)
    {
        // The quotes make an empty name visible; a null prints as nothing between them.
        Labels(0.99f, $"UserName: \"{UserName}\"");
        Labels(0.99f, $"UserId: {user.UserId}");
        // An anonymous user has no providers and so gets no rows here.
        foreach (var entry in user.ProviderData)
            Labels(0.99f, $"\"{entry.ProviderId}\" \"{entry.DisplayName}\" \"{entry.UserId}\" \"{entry.Email}\"");
        // DisplayName can differ from UserName above: it comes from the oldest provider, while
        // UserName is the last name that is not empty. With providers named "A" and then "B", this
        // shows "A" and UserName shows "B".
        Labels(
            0.33f,
            $"IsAnonymous: {user.IsAnonymous}",
            $"DisplayName: \"{user.DisplayName}\"",
            $"IsEmailVerified: {user.IsEmailVerified}"
        );
        Labels(
            0.33f,
            $"EmailLinked: {EmailLinked}",
            $"FacebookLinked: {FacebookLinked}",
            $"GoogleLinked: {GoogleLinked}"
        );
    }

    private void DrawButtons(bool hasUser)
    {
        var (email, password) = (controlPanelVars.email, controlPanelVars.password);
        bool filledIn = email.Length > 0 && password.Length > 0;
        // Null when the event service is missing or not initialised, or when nobody is logged in
        // to the network. That disables signing in with Facebook and linking it, but not
        // unlinking, which needs no token.
        string? socialToken = Backends.Find<ISocialEventService>() is { IsInitialised: true }
            ? Backends.Find<ISocialLogin>()?.AccessToken
            : null;

        Gui.BeginHorizontal();
        if (Button("Sign in anonymously", !hasUser))
            StartTask(SignInAnonymouslyAsync());
        if (Button("Sign out", hasUser))
            SignOut();
        if (Button("Create user with email & password", !hasUser && filledIn))
            StartTask(CreateUserWithEmailAndPasswordAsync(email, password));
        Gui.EndHorizontal();

        Gui.BeginHorizontal();
        if (Button("Sign in with email & password", !hasUser && filledIn))
            StartTask(SignInWithEmailAndPasswordAsync(email, password));
        // The linked flags are nullable, so they are compared with false and true: while a flag is
        // null, neither the link button nor the unlink button is enabled.
        if (Button("Link email & password", hasUser && EmailLinked == false && filledIn))
            StartTask(LinkEmailAndPasswordAsync(email, password));
        if (Button("Unlink email & password", hasUser && EmailLinked == true))
            StartTask(UnlinkEmailAndPasswordAsync());
        Gui.EndHorizontal();

        Gui.BeginHorizontal();
        if (Button("Sign in with Facebook", socialToken is not null && !hasUser))
            StartTask(SignInWithFacebookAsync(socialToken));
        if (Button("Link Facebook", socialToken is not null && hasUser && FacebookLinked == false))
            StartTask(LinkFacebookAsync(socialToken));
        if (Button("Unlink Facebook", hasUser && FacebookLinked == true))
            StartTask(UnlinkFacebookAsync());
        Gui.EndHorizontal();

        Gui.BeginHorizontal();
        if (Button("Delete current user", hasUser))
            StartTask(DeleteCurrentUserAsync());
        if (Button("Reload current user", hasUser))
            StartTask(ReloadAsync());
        Gui.EndHorizontal();
    }

    private sealed class ControlPanelVars
    {
        /// <summary>
        /// Both start empty, not null, because DrawButtons reads their lengths.
        /// </summary>
        public string email = "";
        public string password = "";
    }
}
