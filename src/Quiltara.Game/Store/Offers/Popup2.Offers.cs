/*
 * Creates the offers' pictures, texts and buttons and stores them in fields and arrays of the
 * shared popup, where the press handlers and the store pages find them again. CreateOfferControls
 * makes the buy button, the endless treasure and the bank, while CreateOfferTag makes the tag and
 * the close button separately. The parents, such as specialofferbackground and popupbackground,
 * are read from popup as the methods run, so they must be set first.
 */
namespace Quiltara.Game;

// Builds the controls of the special offers, the endless treasure and the piggy bank.
public partial class Popup2
{
    private void CreateOfferControls()
    {
        popup.specialofferlowerpanel = AddButton(
                popup.specialofferbackground,
                "specialofferlowerpanel",
                0,
                -200,
                "Offer PopUp Button Store.png"
            )
            .DownColour(Color.Grey)
            .OnPopupClick(PressOfferButton);
        CreateEndlessTreasure();
        CreatePiggyBank();
    }

    private static void CreateOfferTag()
    {
        var panel = popup.specialofferbackground;
        // The place and the words are starting values: the paged store's TickOfferTag moves and
        // shrinks this same tag and writes the real percentage. A page that shows the tag should
        // therefore set its own place and scale.
        var tag = popup.specialoffertag = AddPicture(panel, "specialoffertag", 170, -80, "Offer PopUp Tag.png");
        popup.specialoffertagtext = AddText(tag, "specialoffertagtext", 10, 42, "!!!", 0.9f)
            .Tinted(Yellow)
            .Rotated(-15);
        popup.specialoffercloseButton = AddButton(panel, "specialoffercloseButton", 240, 250, "Offer PopUp Close.png")
            .DownColour(Color.Grey)
            .OnPopupClick(popup.processXButtonPress);
    }

    private void CreateEndlessTreasure()
    {
        const string Id = "endlesstreasure";
        var page = popup.popupbackground;
        popup.endlesstreasuretitlepicture = AddPicture(page, Id + "titlepicture", 0, 380, "Endless Treasure Top.png");
        var timer = popup.endlesstreasuretimebox = AddPicture(
            page,
            Id + "timebox",
            -184,
            440,
            "Endless Treasure Timer.png"
        );
        popup.endlesstreasuretimeboxtext = AddText(timer, Id + "timeboxtext", 15, 17, "23:59:59", 0.33f, 4);
        // The panel array's length decides how many cards are made. The icon, amount, tick and
        // claim arrays are filled at the same index, so they must be at least as long.
        for (var i = 0; i < popup.endlesstreasurepanel.Length; i++)
            CreateEndlessCard(i);

        // On the top layer, because it floats over the cards' words as well as their pictures.
        var hint = popup.claimHint = AddPicture(
            popup.popupContainer,
            "claimHint",
            0,
            0,
            "Endless Treasure Hint.png",
            on: TopLayer
        );
        popup.claimHintText = AddText(
                hint,
                "claimHintText",
                0,
                21,
                Text("QZclaimpreviousMess"),
                0.42f,
                on: TopTextLayer
            )
            .Tinted(Palette.Ink);
        // Pressing a claim button below the top card starts tellendlessclaimprevioustimer and
        // notes that card's height; until then the hint has nothing to say.
        Hide(hint);
    }

    private void CreateEndlessCard(int i)
    {
        const string Id = "endlesstreasure";
        var card = popup.endlesstreasurepanel[i] = AddPicture(
            popup.popupbackground,
            $"{Id}panel{i}",
            0,
            Popup.EndlessCardY(i),
            "Endless Treasure Panel.png"
        );
        // Every card gets all five kinds, 100 apart from -200 to 200, whatever its level grants.
        AddGoods(
            "tokens",
            "Token",
            -200,
            popup.endlesstreasuretokens,
            popup.endlesstreasuretokenstext,
            popup.endlesstreasuretokenstick
        );
        AddGoods(
            "coins",
            "Coin",
            -100,
            popup.endlesstreasurecoins,
            popup.endlesstreasurecoinstext,
            popup.endlesstreasurecoinstick
        );
        AddGoods(
            "bombs",
            "Bomb",
            0,
            popup.endlesstreasurebombs,
            popup.endlesstreasurebombstext,
            popup.endlesstreasurebombstick
        );
        AddGoods(
            "edges",
            "Edges",
            100,
            popup.endlesstreasureedges,
            popup.endlesstreasureedgestext,
            popup.endlesstreasureedgestick
        );
        AddGoods(
            "coaches",
            "Coach",
            200,
            popup.endlesstreasurecoaches,
            popup.endlesstreasurecoachestext,
            popup.endlesstreasurecoachestick
        );

        // The click action captures the parameter i, which is a fresh variable in each call.
        // Capturing the caller's loop variable instead would make every button report the value
        // left after the loop.
        popup.endlesstreasurepanelclaim[i] = AddButton(
                card,
                $"{Id}panelclaim{i}",
                0,
                -62,
                "Endless Treasure Button Open.png",
                4
            )
            .DownColour(Color.Grey)
            .OnClick(() => PressEndlessClaim(i));
        // Stands exactly where the claim button does and gets no click action here, so a card
        // should show one of the two at a time.
        popup.endlesstreasurepanelclaimlock[i] = AddButton(
                card,
                $"{Id}panelclaimlock{i}",
                0,
                -62,
                "Endless Treasure Button Locked.png",
                4
            )
            .DownColour(Color.Grey);
        // Hangs from the card rather than from a button, so one text serves both the open and the
        // locked button.
        popup.endlesstreasurepanelclaimtext[i] = AddText(
            card,
            $"{Id}panelclaimtext{i}",
            0,
            -38,
            Text("extrafreeMess"),
            0.5f,
            4
        );

        // Fills index i of the three arrays it is given. The amount and the tick hang from the
        // icon, so they follow it. For card 2 and the kind "tokens" the controls are named
        // endlesstreasuretokens2, endlesstreasuretokenstext2 and endlesstreasuretokenstick2.
        void AddGoods(string kind, string picture, float x, NuiPicture[] icons, NuiText[] amounts, NuiPicture[] ticks)
        {
            var icon = icons[i] = AddPicture(card, $"{Id}{kind}{i}", x, 42, $"Event Reward {picture}.png").Scaled(0.7f);
            amounts[i] = AddText(icon, $"{Id}{kind}text{i}", 0, -36, "x", 0.38f, 4);
            ticks[i] = AddPicture(
                icon,
                $"{Id}{kind}tick{i}",
                0,
                -86,
                EventMosaicNameSwitchA("Event Reward Card Tick.png"),
                4
            );
        }
    }

    /// <summary>Everything hangs from the buy button, so that hiding it hides the whole bank.</summary>
    private static void CreatePiggyBank()
    {
        const string Id = "piggybank";
        const string Buy = "Piggy Bank PopUp Buy Button";
        // Built directly because it has separate pictures for pressed and locked, where the other
        // buttons here have one picture that turns grey.
        var button = popup.piggybankbutton = NuiButton
            .Create(
                Id + "button",
                PanelLayer,
                0,
                -200,
                $"{Buy}.png",
                $"{Buy} Pressed.png",
                $"{Buy} Locked.png",
                UsualDepth
            )
            .Under(popup.specialofferbackground)
            .OnPopupClick(PressOfferButton);

        // The order of the frames matters: idle is 0, the jump is 1 to 6 and the shake is 7 to 10.
        // piggybackopenanim holds these numbers, so adding or moving a frame means changing it
        // too.
        popup.piggybankpiggy = AddFrames(
            button,
            Id + "piggy",
            0,
            306,
            [.. Frames("Idle", 1), .. Frames("Jump", 6), .. Frames("Shake", 4)]
        );
        popup.piggybankbar = AddPicture(button, Id + "bar", 0, 150, "Piggy Bank PopUp Bar.png");
        var cover = popup.piggybankbarcover = AddPicture(
            button,
            Id + "barcover",
            0,
            150,
            "Piggy Bank PopUp Bar Cover.png"
        );
        // Hangs from the cover, 100 to the right of its centre, so it goes wherever the cover
        // goes.
        var marker = popup.piggybankbarmilestone1 = AddPicture(
            cover,
            Id + "barmilestone1",
            100,
            0,
            "Piggy Bank PopUp Milestone.png",
            4
        );
        popup.piggybankbarmilestone1text = AddText(marker, Id + "barmilestone1text", 0, 14, "200", 0.275f, 4)
            .Tinted(Palette.DeepTeal);
        popup.piggybankcloseButton = AddButton(button, Id + "closeButton", 172, 380, "Offer PopUp Close Piggy Bank.png")
            .DownColour(Color.Grey)
            .OnPopupClick(popup.processXButtonPress);

        var tag = popup.piggybanktokensTag = AddPicture(button, Id + "tokensTag", 150, 300, "Offer Bar Tag.png", 4)
            .Scaled(1.5f);
        popup.piggybanktokensTagtext = AddText(tag, Id + "tokensTagtext", 4, 18, "+100%", 0.4f, 3, TopTextLayer)
            .Tinted(Yellow)
            .Rotated(-15);

        static IEnumerable<string> Frames(string motion, int count) =>
            NumberedFrames($"Piggy Bank Animation {motion}", count);
    }
}
