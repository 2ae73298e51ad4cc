/*
 * Draws cloud save's state and the buttons that drive it by hand. Until cloud save is initialised
 * the page holds a single button; after that each draw reads the labels afresh, and a pressed
 * button calls the same public methods as the game does.
 */
namespace Quiltara.Common;

// Cloud save's page in the control panel.
public sealed partial class CloudSave : IControlPanelDrawer
{
    public void Draw(Rect rect)
    {
        var row = CP.LO(1, 0.05f);
        // Initialise starts two endless loops, so its button is offered only while they are not
        // running.
        if (!IsInitialised)
        {
            if (!Gui.Button("Initialise", row))
                return;
            Initialise();
        }

        Label("Document path", DocumentPath);
        Label("User", FirebaseUserId);
        Label(nameof(IsSigningIn), IsSigningIn);
        Label(nameof(IsSignedIn), IsSignedIn);
        Label(nameof(IsSignedInWithApple), IsSignedInWithApple);
        Label(nameof(IsSignedInWithFacebook), IsSignedInWithFacebook);
        Label(nameof(IsSignedInWithGoogle), IsSignedInWithGoogle);
        Label(nameof(IsSignedInWithKestrova), IsSignedInWithKestrova);

        CP.Button("Apple sign in", IsAppleSignInAvailable, row);
        foreach (
            var service in (ReadOnlySpan<SignInService>)
                [SignInService.Facebook, SignInService.Google, SignInService.Kestrova]
        )
        {
            if (!CP.Button($"{service} sign in", !IsSignedIn, row))
                continue;

            // Every provider's chooser is a screen of the game, which the panel would cover.
            ControlPanel.Instance!.Hide();
            SignIn(service);
        }
        if (CP.Button("Sign out", IsSignedIn, row))
            SignOut();
        // This only sets a request flag; GetDataLoop reads the document once the device is online
        // and has a user.
        if (Gui.Button("Get data", row))
            GetData();

        void Label(string name, object? value) => Gui.Label($"{name}: \"{value}\"", row);
    }
}
