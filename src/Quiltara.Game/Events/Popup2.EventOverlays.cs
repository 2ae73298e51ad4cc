/*
 * Builds the controls that open over the event panel and stores them in fields of the shared
 * popup, through which the page ticks show, hide and animate them. The stars panel and the play
 * description hang from the panel passed in, but the premium panel hangs from the reward overlay,
 * so CreateRewardOverlay has to run before CreatePremiumPanel. The click handlers do little
 * themselves: they set a clock, hide a control or call a popup method, and the ticks carry on from
 * there. Texts built blank are filled in later.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// Building what opens over the event panel: the stars just won, the reward overlay and the premium offer.
public partial class Popup2
{
    /// <summary>
    /// Two ways out of this panel lead to BankStarsJustWon: the continue button built here, and the
    /// back key by way of MayLeaveEventPage.
    /// </summary>
    private static void CreateStarsWonPanel(NuiBaseControl panel)
    {
        const string Id = "eventpanelsmall";
        var cloth = Twin("Event Panel Small.png");

        // The backdrop is built first, so that it is drawn behind the panel that it hangs from.
        var backdrop = AddPicture(panel, Id + "background", 0, 0, cloth, on: TopLayer);
        var small = popup.eventpanelsmall = AddPicture(panel, Id, 0, 0, cloth, 4, TopLayer).Scaled(0.5f);
        // Under moves the backdrop from the event panel, its first parent, to small, which did not
        // exist when the backdrop was built.
        popup.eventpanelsmallbackground = backdrop.Under(small).Scaled(1.25f, 2).Tinted(Color.Black.WithAlpha(0.5f));

        var star = popup.eventpanelsmallstarpanel = AddPicture(
                small,
                Id + "starpanel",
                0,
                120,
                "Offer Bar Button Event.png",
                4,
                TopLayer
            )
            .Scaled(0.5f);
        // The range takes the first five frames, indexes 0 to 4, so a star number that needs a
        // sixth frame would need a longer range here.
        popup.eventpanelsmallstarpanelnumber = AddFrames(
                star,
                Id + "starpanelnumber",
                0,
                -38,
                LevelNumbers[..5],
                4,
                TopLayer
            )
            .Scaled(0.5f);
        popup.eventpanelsmalltext = AddFlowingText(
                small,
                Id + "text",
                0,
                50,
                300,
                "",
                AbroadOr(0.5f, 0.425f),
                4,
                TopTextLayer
            )
            .LineSpacing(0.7f);
        var button = popup.eventpanelsmallcontinuebutton = AddOverlayButton(small, Id + "continuebutton", -120, 4)
            .OnPopupClick(() =>
            {
                PlaySound("select");
                popup.BankStarsJustWon();
            });
        popup.eventpanelsmallcontinuebuttontext = AddText(
            button,
            Id + "continuebuttontext",
            0,
            36,
            Text("continueMess"),
            0.7f,
            4,
            TopTextLayer
        );
    }

    /// <summary>
    /// The overlay is one shade with several users: the rewards, the premium panel, which hangs
    /// from it, and the play description, whose close button hides it. Whoever shows it has to hide
    /// it again, and ResetEventControls hides it and restores its tint when the controls are reset.
    /// </summary>
    private static void CreateRewardOverlay()
    {
        const string Id = "eventpanelfullscreenoverlay";
        var overlay = popup.eventpanelfullscreenoverlay = AddPicture(
                popup.popupContainer,
                Id,
                0,
                0,
                Twin("Event Panel Small.png"),
                3,
                TopLayer
            )
            .Scaled(1.5f, 2.5f)
            .Tinted(RewardOverlayShade);
        popup.eventpanelfullscreenoverlaypulse = AddPicture(
                overlay,
                Id + "pulse",
                0,
                0,
                "Helper Button Pulse.png",
                3,
                TopLayer
            )
            .Scaled(1.5f);
        popup.eventpanelfullscreenoverlayicon = AddFrames(overlay, Id + "icon", 0, 0, EventPass.pwicons2, 3, TopLayer)
            .Scaled(0.8f);
        CreateRewardChest(overlay);

        popup.eventpanelfullscreenoverlaytext = AddText(overlay, Id + "text", 0, -100, "", 0.7f, 3, TopTextLayer);
        popup.eventpanelfullscreenoverlayexplaintext = AddFlowingText(
                overlay,
                Id + "explaintext",
                0,
                250,
                560,
                "",
                0.55f,
                3,
                TopTextLayer
            )
            .LineSpacing(0.7f);
        var collect = popup.eventpanelfullscreenoverlaycollect = AddOverlayButton(overlay, Id + "collect", -220, 3);
        // The handler is attached in a separate statement because it uses collect, and C# does not
        // let a lambda capture a local inside that local's own initialiser.
        collect.OnPopupClick(() =>
        {
            // A clock that is not 0 marks the collection as running. The button goes at once,
            // since another press would set the clock back to its start.
            popup.eventpanelrewardcollectcontrol = ClockStart;
            Hide(collect);
        });
        popup.eventpanelfullscreenoverlaycollecttext = AddText(
            collect,
            Id + "collecttext",
            0,
            36,
            Text("QZcollectMess"),
            0.7f,
            3,
            TopTextLayer
        );
    }

    /// <summary>
    /// Hangs the chest from the overlay and the five goods from the chest. Each good is kept twice:
    /// in its own pair of fields, and in rewardChestGoods with the offset at which it was built.
    /// </summary>
    private static void CreateRewardChest(NuiPicture overlay)
    {
        const string Id = "eventpanelfullscreenoverlaytreasurechest";
        var chest = popup.eventpanelfullscreenoverlaytreasurechest = AddFrames(
                overlay,
                Id,
                0,
                0,
                RewardChestFrames,
                0,
                Example.comp.frontend2PackPicsTrophyLayerBlendRenderer
            )
            .Scaled(2);
        // Add appends to this list as well as returning its pair, so the order of the calls is the
        // order of rewardChestGoods: coin, token, frame, coach, bomb. Moving a call changes the
        // indexes.
        var goods = new List<(NuiPicture, NuiText, Vector2)>();
        (popup.eventpanelfullscreenoverlaytreasurechestcoin, popup.eventpanelfullscreenoverlaytreasurechestcointext) =
            Add("coin", "Coin", -75, 420);
        (popup.eventpanelfullscreenoverlaytreasurechesttoken, popup.eventpanelfullscreenoverlaytreasurechesttokentext) =
            Add("token", "Token", 75, 420);
        (popup.eventpanelfullscreenoverlaytreasurechestframe, popup.eventpanelfullscreenoverlaytreasurechestframetext) =
            Add("frame", "Edges", -150, 220);
        (popup.eventpanelfullscreenoverlaytreasurechestcoach, popup.eventpanelfullscreenoverlaytreasurechestcoachtext) =
            Add("coach", "Coach", 0, 250);
        (popup.eventpanelfullscreenoverlaytreasurechestbomb, popup.eventpanelfullscreenoverlaytreasurechestbombtext) =
            Add("bomb", "Bomb", 150, 220);
        // The spread takes the goods that are in the list at this moment, so it has to follow the
        // last Add: one added later would have its fields set but be missing here. The filling
        // comes last, when both the fields and the list are ready.
        popup.rewardChestGoods = [.. goods];
        popup.FillRewardChestWithBonusPrize();

        (NuiPicture, NuiText) Add(string id, string picture, float x, float y)
        {
            // The id and the picture are separate because they can differ: "frame" gives a control
            // name ending in "chestframe" but loads "Event Reward Edges.png".
            var icon = AddPicture(chest, Id + id, x, y, $"Event Reward {picture}.png", 3, TopLayer).Scaled(0.5f);
            // The amount hangs from its icon, not from the chest, so its offset of -60 is measured
            // from the icon.
            var amount = AddText(icon, $"{Id}{id}text", 0, -60, "", 0.5f, 3, TopTextLayer);
            goods.Add((icon, amount, new(x, y)));
            return (icon, amount);
        }
    }

    private static void CreatePlayDescription(NuiBaseControl panel)
    {
        const string Id = "eventpanelplaydescription";
        var box = popup.eventpanelplaydescriptionbox = AddPicture(
                panel,
                Id + "box",
                0,
                0,
                Twin("Event Panel Small.png"),
                3,
                TopLayer
            )
            .Scaled(0.5f);
        var scale = ByLanguage(0.45f, es: 0.425f, pt: 0.425f, ru: 0.4f);
        popup.eventpanelplaydescriptiontext = AddFlowingText(
                box,
                Id + "text",
                0,
                178,
                320,
                Text("QZeventplaydescriptionMess"),
                scale,
                3,
                TopTextLayer
            )
            .LineSpacing(0.8f);
        // The box hangs from the event panel and the shade from the popup container, so hiding one
        // does not hide the other, and the handler has to do both.
        popup.eventpanelplaydescriptionxbutton = AddOverlayClose(box, Id + "xbutton", 180, 200, 3)
            .OnClick(() =>
            {
                FrontEnd.comp.VibrateForButtonPress();
                Hide(box);
                popup.eventpanelfullscreenoverlay.hidden = true;
            });
    }

    /// <summary>
    /// Reads eventpanelfullscreenoverlay as the parent while it builds, so that field has to be set
    /// already. What depends on the running pass is left to ShowPremiumPanel, which runs on each
    /// opening.
    /// </summary>
    private static void CreatePremiumPanel()
    {
        const string Id = "eventpanelpremiumiappopup";
        // ForEachPass puts the plain picture at index 0 and its twin, "Mosaic Unlock Premium
        // Panel.png", at index 1. ShowPremiumPanel picks between them by these indexes, so the
        // order matters.
        var panel = popup.eventpanelpremiumiappopuppanel = AddFrames(
                popup.eventpanelfullscreenoverlay,
                Id + "panel",
                0,
                150,
                ForEachPass("Event Unlock Premium Panel.png"),
                3,
                TopLayer
            )
            .Scaled(0.6f);
        popup.eventpanelpremiumiappopuptitle = AddText(
            panel,
            Id + "title",
            0,
            268,
            Text("QZunlockpremiumMess"),
            0.6f,
            3,
            TopTextLayer
        );
        // The scale and height given here are only starting values: ShowPremiumPanel sets both
        // again by pass and language, so changes to the visible layout belong there.
        popup.eventpanelpremiumiappopupbodytext = AddFlowingText(
                panel,
                Id + "bodytext",
                0,
                170,
                416,
                Text("QZpremiumIAPpromoMess"),
                0.5f,
                3,
                TopTextLayer
            )
            .LineSpacing(0.75f);
        popup.eventpanelpremiumiappopupxbutton = AddOverlayClose(panel, Id + "xbutton", 216, 288, 3)
            .OnPopupClick(() =>
            {
                // Hiding the overlay is not enough: EventPanelPremiumIAPPopupControl adds time to
                // any clock that is not 0, so this one would go on counting with nothing on
                // screen.
                popup.eventpanelpremiumiappopupcontrol = 0;
                Hide(popup.eventpanelfullscreenoverlay);
            });
        // The method is bound to the object that popup holds now, unlike the lambdas here, which
        // look popup up when they are clicked. Popup therefore has to be set before this runs.
        var buy = popup.eventpanelpremiumiappopupbuybutton = AddOverlayButton(panel, Id + "buybutton", -200, 3)
            .OnPopupClick(popup.purchasingPremiumEventStream);
        popup.eventpanelpremiumiappopupbuybuttontext = AddText(
            buy,
            Id + "buybuttontext",
            0,
            30,
            "",
            0.6f,
            3,
            TopTextLayer
        );

        var green = Palette.DeepTeal;
        var note = popup.eventpanelpremiumiappopuppanel2 = AddPicture(
                panel,
                Id + "panel2",
                0,
                -430,
                "Tutorial Text Box.png",
                3,
                TopLayer
            )
            .Scaled(0.45f, 0.55f);
        popup.eventpanelpremiumiappopuppanel2duck = AddPicture(
                note,
                Id + "panel2duck",
                -240,
                -90,
                "Logo D Izuv.png",
                3,
                TopLayer
            )
            .Scaled(0.25f);
        popup.eventpanelpremiumiappopuppanel2text1 = AddText(note, Id + "panel2text1", 0, 74, "", 0.4f, 3, TopTextLayer)
            .Tinted(green);
        // Spanish and Russian change both values, to 44 and 0.4. French, Italian and Portuguese
        // keep the height of 38 and only shrink to 0.4, and the other languages use 38 and 0.45.
        var (y, scale) = (
            ByLanguage(38, es: 44, ru: 44),
            ByLanguage(0.45f, fr: 0.4f, it: 0.4f, es: 0.4f, pt: 0.4f, ru: 0.4f)
        );
        popup.eventpanelpremiumiappopuppanel2text2 = AddFlowingText(
                note,
                Id + "panel2text2",
                0,
                y,
                550,
                Text("QZMosaicEventWarningMess"),
                scale,
                3,
                TopTextLayer
            )
            .LineSpacing(0.75f)
            .Tinted(green);
    }

    /// <summary>
    /// Gives the action buttons of these overlays the same twin picture, layer and half size,
    /// centred on the parent at x = 0. The caller attaches the click handler, and without one the
    /// button only changes colour under the finger.
    /// </summary>
    private static NuiButton AddOverlayButton(NuiBaseControl parent, string id, float y, float depth) =>
        AddEventButton(parent, id, 0, y, Twin("Event Button Play Now.png"), depth, TopLayer).Scaled(0.5f);

    /// <summary>
    /// Takes an x as well, because a close button sits off centre: at 180, 200 on the play
    /// description and at 216, 288 on the premium panel.
    /// </summary>
    private static NuiButton AddOverlayClose(NuiBaseControl parent, string id, float x, float y, float depth) =>
        AddEventButton(parent, id, x, y, "Button_Close_An.png", depth, TopLayer).Scaled(0.5f);
}
