namespace Quiltara.Game;

// The keyboard on which the player types a name.
public partial class Popup2
{
    private const string KeyboardId = "tournamentpopuppanelkeyboard";
    private const int LongestName = 10;
    private const float KeyboardDepth = 1;
    private const float KeyPitch = 68;
    private const float KeyRowPitch = 76;
    private const float TopKeyRow = 162;
    private const float SpaceKeyRow = TopKeyRow - 4 * KeyRowPitch;
    private const int KeysAcross = 10;

    /// <summary>The name being edited. It is stored when the panel's button is pressed.</summary>
    private string TypedName
    {
        get => popup.tournamentpopuppanelplayersavatarnameboxtext.text;
        set =>
            Popup.FitName(
                popup.tournamentpopuppanelplayersavatarnameboxtext,
                value,
                Popup.NameBoxScale,
                Popup.NameBoxRoom
            );
    }

    private static string[] KeyRows =>
        Example.GetLanguageEnum() switch
        {
            Example.lang.FRENCH => ["1234567890", "azertyuiop", "qsdfghjklm", "wxcvbn"],
            Example.lang.GERMAN => ["1234567890", "qwertzuiop", "asdfghjkl", "yxcvbnm"],
            Example.lang.RUSSIAN => ["1234567890", "йцукенгшщзх", "фывапролджэ", "ячсмитьбю"],
            _ => ["1234567890", "qwertyuiop", "asdfghjkl", "zxcvbnm"],
        };

    /// <summary>Lays the keys out for the game's language, in upper or lower case.</summary>
    public void setupkeyboardcharacters(bool shiftpressed)
    {
        var (keys, caps) = (
            popup.tournamentpopuppanelkeyboardAtoZbuttons,
            popup.tournamentpopuppanelkeyboardAtoZbuttonstext
        );
        var next = 0;
        foreach (var (row, letters) in KeyRows.Index())
        {
            // A row is centred, but a long one is squeezed in from where the digits end.
            var pitch = KeyPitch * KeysAcross / Math.Max(letters.Length, KeysAcross);
            var right = KeyPitch * (Math.Min(letters.Length, KeysAcross) - 1) / 2;
            foreach (var (column, letter) in (shiftpressed ? letters.ToUpperInvariant() : letters).Index())
            {
                caps[next].text = letter.ToString();
                Show(
                    keys[next++].MovedTo(right - pitch * (letters.Length - 1 - column), TopKeyRow - KeyRowPitch * row)
                );
            }
        }
        for (; next < keys.Length; next++)
        {
            caps[next].text = "-";
            Hide(keys[next].MovedTo(0, 40));
        }

        // The Cyrillic letters leave no room for these two in their last row.
        var y = ByLanguage(SpaceKeyRow + KeyRowPitch, ru: SpaceKeyRow);
        popup.tournamentpopuppanelkeyboardshiftbutton.MovedTo(-285.6f, y);
        popup.tournamentpopuppanelkeyboarddeletebutton.MovedTo(285.6f, y);
    }

    /// <summary>
    /// While the keys show, the computer's keyboard types as they do: the same letters and digits, space, Backspace for
    /// the delete key and Enter for the return key, under the same rules.
    /// </summary>
    public void TypeFromTheComputersKeyboard()
    {
        if (popup.tournamentpopuppanelkeyboardbackground.hidden)
            return;
        foreach (var character in Input.TypedText)
        {
            if (character == ' ')
                keyboardSpacepressed();
            else if (KeyFor(character) is { } key)
                TypeIntoName(key);
        }
        if (Input.TakePress(Key.Backspace))
            keyboarddeletepressed();
        if (Input.TakePress(Key.Enter))
            keyboardReturnpressed();
    }

    // What the key for a typed character shows: a capital if the computer's shift or the keys' own gave one. A
    // character that has no key types nothing.
    private string? KeyFor(char typed)
    {
        var small = char.ToLowerInvariant(typed);
        if (!KeyRows.Any(row => row.Contains(small, StringComparison.Ordinal)))
            return null;
        return (popup.keyboardshiftpressed || char.IsUpper(typed) ? char.ToUpperInvariant(small) : small).ToString();
    }

    /// <summary>Types what a key shows.</summary>
    public void keyboardpressed(int val) => TypeIntoName(popup.tournamentpopuppanelkeyboardAtoZbuttonstext[val].text);

    public void keyboardSpacepressed() => TypeIntoName(" ");

    public void keyboarddeletepressed() => TypedName = TypedName[..Math.Max(TypedName.Length - 1, 0)];

    /// <summary>Puts the keyboard away. A blank name is refused, and the one before it comes back.</summary>
    public void keyboardReturnpressed()
    {
        if (string.IsNullOrWhiteSpace(TypedName))
            TypedName = PlayerProgress.PlayerName;
        Hide(popup.tournamentpopuppanelkeyboardbackground);
        SetTyping(false);
    }

    private void CreateNameKeyboard(NuiContainer profile)
    {
        var board = popup.tournamentpopuppanelkeyboardbackground = AddPicture(
                profile,
                KeyboardId + "background",
                0,
                -132,
                "Button_Menu_An.png",
                KeyboardDepth,
                TopLayer
            )
            .Scaled(2.2f, 2.25f)
            .Tinted(Color.FromBytes(231, 206, 195));
        foreach (var i in Enumerable.Range(0, popup.tournamentpopuppanelkeyboardAtoZbuttons.Length))
        {
            var key = Key($"AtoZbuttons{i}", "White Button.png", () => keyboardpressed(i)).Scaled(0.2475f, 0.275f);
            popup.tournamentpopuppanelkeyboardAtoZbuttons[i] = key;
            popup.tournamentpopuppanelkeyboardAtoZbuttonstext[i] = Cap(key, $"AtoZbuttonstext{i}", "");
        }

        popup.tournamentpopuppanelkeyboardshiftbutton = Key(
                "shiftbutton",
                "Shift Button2.png",
                () => SetShift(!popup.keyboardshiftpressed),
                "Shift Button.png"
            )
            .Scaled(0.55f);
        popup.tournamentpopuppanelkeyboarddeletebutton = Key(
                "deletebutton",
                "Delete Button2.png",
                keyboarddeletepressed,
                "Delete Button.png"
            )
            .Scaled(0.55f);

        var space = popup.tournamentpopuppanelkeyboardspacebutton = WideKey("spacebutton", -100, keyboardSpacepressed);
        popup.tournamentpopuppanelkeyboardspacebuttontext = Cap(space, "spacebuttontext", Text("QZSpacekeyMess"))
            .Scaled(ByLanguage(0.6f, de: 0.45f), ByLanguage(0.6f, de: 0.55f));
        var enter = popup.tournamentpopuppanelkeyboardreturnbutton = WideKey(
            "returnbutton",
            100,
            keyboardReturnpressed
        );
        popup.tournamentpopuppanelkeyboardreturnbuttontext = Cap(enter, "returnbuttontext", Text("QZReturnkeyMess"));

        NuiButton Key(string name, string picture, Action handler, string? locked = null) =>
            NuiButton
                .Create(KeyboardId + name, TopLayer, 0, 0, picture, picture, locked ?? picture, KeyboardDepth)
                .Under(board)
                .DownColour(Color.Grey)
                .OnPopupClick(handler);

        NuiButton WideKey(string name, float x, Action handler) =>
            Key(name, "Button_Menu_Bn.png", handler).Scaled(0.3f).MovedTo(x, SpaceKeyRow);

        static NuiText Cap(NuiButton key, string name, string text) =>
            AddText(key, KeyboardId + name, 0, 28, text, 0.6f, KeyboardDepth, TopTextLayer).Tinted(RowBrown);
    }

    private void OpenNameKeyboard()
    {
        Show(popup.tournamentpopuppanelkeyboardbackground);
        var isUnnamed = TypedName == Text("QZplayernameMess");
        if (isUnnamed)
            TypedName = "";
        SetTyping(true);
        SetShift(isUnnamed || popup.keyboardshiftpressed);
    }

    /// <summary>The buttons under the keyboard would otherwise take its touches too.</summary>
    private void SetTyping(bool typing)
    {
        SetDisabled(typing, popup.tournamentpopuppanelavatars);
        popup.tournamentpopuppanelbutton.disabled = typing;
    }

    private void TypeIntoName(string character)
    {
        if (TypedName.Length < LongestName)
            TypedName += character;
        SetShift(false);
    }

    private void SetShift(bool pressed) => setupkeyboardcharacters(popup.keyboardshiftpressed = pressed);
}
