/*
 * Builds and runs the panel that lies over the tournament's table and serves both for messages and
 * for editing the player's profile. CreateTournamentPanel makes one text, one OK button and a
 * container with the avatar choice, name box and keyboard. OpenTournamentProfile disables the
 * table and fills the profile from PlayerProgress; CloseTournamentPanel, behind the shared OK,
 * stores the name and enables the table again, or leaves the table altogether. An avatar is stored
 * when pressed, but a name only on OK.
 */
namespace Quiltara.Game;

// The panel over the tournament's table: a message, or the player's avatar and name.
public partial class Popup2
{
    private const string ProfileId = "tournamentpopuppanel";
    private const float ProfileDepth = 3;
    private const float AvatarDepth = 2;

    /// <summary>Chooses an avatar, which is stored at once.</summary>
    public void tournamentavatarpressed(int val)
    {
        // The table itself is told of the new avatar only when the panel closes, through
        // UpdateNameAndAvatar.
        PlayerProgress.SetPlayerAvatarID(val);
        popup.tournamentpopuppanelplayersavatar.textureIndex = val;
    }

    private void CreateTournamentPanel(NuiPicture banner)
    {
        var panel = popup.tournamentpopuppanel = AddPicture(
                banner,
                ProfileId,
                0,
                -520,
                "Tournament Popup Panel.png",
                ProfileDepth
            )
            .Scaled(0.85f);
        popup.tournamentpopuppaneltext = AddFlowingText(panel, ProfileId + "text", 0, 130, 400, "", 0.5f, ProfileDepth)
            .LineSpacing(0.8f);
        var ok = popup.tournamentpopuppanelbutton = AddButton(
                panel,
                ProfileId + "button",
                0,
                -138,
                TournamentButton,
                ProfileDepth
            )
            .DownColour(Color.Grey)
            .OnClick(CloseTournamentPanel);
        popup.tournamentpopuppanelbuttontext = AddText(
            ok,
            ProfileId + "buttontext",
            0,
            26,
            Text("QZOKMess"),
            0.5f,
            ProfileDepth
        );

        // The profile's own parts hang from this container, while the message text and the OK
        // button hang from the panel, since the button serves both uses.
        var profile = popup.tournamentpopupprofilecontainer = AddContainer(panel, "tournamentpopupprofilecontainer");
        CreateAvatarChoice(profile);
        var box = popup.tournamentpopuppanelplayersavatarnamebox = AddButton(
                profile,
                ProfileId + "playersavatarnamebox",
                44,
                132,
                "Tournament Text Box.png",
                ProfileDepth
            )
            .Scaled(0.85f)
            .DownColour(Color.Grey)
            .OnPopupClick(OpenNameKeyboard);
        // Anchored at its left end, so the name grows to the right as it is typed.
        popup.tournamentpopuppanelplayersavatarnameboxtext = AddText(
                box,
                box.id + "text",
                -120,
                22,
                "hello",
                0.45f,
                ProfileDepth
            )
            .Tinted(Color.Grey)
            .Anchored(HorizontalAnchor.Left);
        CreateNameKeyboard(profile);
    }

    private void CreateAvatarChoice(NuiContainer profile)
    {
        // Four avatars above and three below, 100 apart, with the lower row shifted by half a
        // step. The position in this list is the avatar's id, so AvatarPictures needs at least as
        // many entries.
        Vector2[] places =
        [
            new(-150, 32),
            new(-50, 32),
            new(50, 32),
            new(150, 32),
            new(-100, -48),
            new(0, -48),
            new(100, -48),
        ];
        foreach (var (i, place) in places.Index())
        {
            var frame = popup.tournamentpopuppanelavatarbackgrounds[i] = Frame($"avatarbackgrounds{i}");
            // Each pass has its own i, so the handler keeps the id of its own button: the fifth
            // stores 4.
            var button = popup.tournamentpopuppanelavatars[i] = AddButton(
                    profile,
                    $"{ProfileId}avatars{i}",
                    place.X,
                    place.Y,
                    AvatarPictures[i],
                    AvatarDepth
                )
                .DownColour(Color.Grey)
                .OnPopupClick(() => tournamentavatarpressed(i));
            // The frame was made first for the sake of drawing order, so it can be attached to its
            // button only now.
            frame.Under(button).MovedTo(0, -2);
        }

        popup.tournamentpopuppanelplayersavatarbackground = Frame("playersavatarbackground");
        popup.tournamentpopuppanelplayersavatar = AddFrames(
            profile,
            ProfileId + "playersavatar",
            -144,
            132,
            AvatarPictures,
            AvatarDepth
        );
        popup.tournamentpopuppanelplayersavatarbackground.Under(popup.tournamentpopuppanelplayersavatar).MovedTo(0, -2);

        // Made before its avatar, whose clear corners would otherwise cut holes in it.
        NuiPicture Frame(string name) =>
            AddPicture(profile, ProfileId + name, 0, 0, "Tournament Player Icon Frame.png", ProfileDepth);
    }

    private void OpenTournamentProfile()
    {
        Show(popup.tournamentpopuppanel);
        // What belongs to a message or to typing is hidden, which leaves the avatars and the name
        // box.
        Hide(popup.tournamentpopuppaneltext, popup.tournamentpopuppanelkeyboardbackground);
        popup.SetTournamentTableDisabled(true);
        SetTyping(false);
        popup.tournamentpopuppanelplayersavatar.textureIndex = PlayerProgress.PlayerAvatarID;
        // Starts from the stored name, so text left from an earlier visit does not reappear.
        TypedName = PlayerProgress.PlayerName;
    }

    private void CloseTournamentPanel()
    {
        // Behind these notices there is no table to return to, or nothing more that it can do: the OK leaves it.
        if (!Tournaments.HasEntered || popup.tournamentpopupoffline || popup.tournamentpopupotheraccount)
        {
            // Returns before the name is stored, so anything typed is not kept on this path.
            popup.processXButtonPress();
            return;
        }

        PressFeedback();
        Hide(popup.tournamentpopuppanel);
        popup.SetTournamentTableDisabled(false);
        // The next start would give a blank name back as the default one, so none is stored.
        if (!string.IsNullOrWhiteSpace(TypedName))
            PlayerProgress.SetPlayerName(TypedName);
        // Read back so that the box shows what is really stored: after a blank entry, the previous
        // name returns.
        TypedName = PlayerProgress.PlayerName;
        // Must follow the storing of the name, as it is handed neither name nor avatar.
        Tournaments.comp.UpdateNameAndAvatar();
    }
}
