/*
 * Builds three groups of popup controls and stores them in fields of popup: the offer panel, the
 * power-up explanation that lies on it, and the treasure chest with its reward bubble and advert
 * bar. popup.popupContainer must exist beforehand, and CreateOfferPanel must run before
 * CreatePowerUpPanel, which uses the offer panel as its parent. The chest does not depend on
 * either. Several controls are multi-frame pictures, where code that shows a page chooses the look
 * by frame number.
 */
namespace Quiltara.Game;

// The offer panel, the power-up explanation on it, and the treasure chest.
public partial class Popup2
{
    private void CreateOfferPanel()
    {
        // The order fixes the frame numbers, from 0 for coins to 6 for the last panel, so
        // inserting a picture in the middle shifts those after it. The event panel's name is
        // worked out once, when this runs.
        string[] frames =
        [
            "Offer PopUp Panel Coins.png",
            "Offer PopUp Panel Tokens.png",
            "Piggy Bank PopUp Panel.png",
            "Helper PopUp Panel.png",
            EventMosaicNameSwitchA("Event Panel.png"),
            "Popup No Ads Tokens.png",
            "Popup No Ads.png",
        ];
        popup.specialofferbackground = AddFrames(popup.popupContainer, "specialofferbackground", 0, 0, frames);
    }

    private static void CreatePowerUpPanel()
    {
        const string Id = "bombandedgespopup";
        // Coach is listed twice so that frames 2 and 3 look alike while Auto Complete stays at
        // frame 4. Removing the repeat would shift it to 3.
        string[] icons = ["Bomb", "Edges", "Coach", "Coach", "Auto Complete"];
        var panel = popup.specialofferbackground;
        // The badge, the remaining box and the close button are children of this icon and move
        // with it; the buy button hangs from the panel and stays put.
        var icon = popup.bombandedgespopupicon = AddFrames(
            panel,
            Id + "icon",
            0,
            196,
            icons.Select(name => $"Helper PopUp Icon {name}.png")
        );

        var badge = popup.bombandedgespopupcircle = AddPicture(
            icon,
            Id + "circle",
            80,
            -80,
            "Slider_VolumeButton_Ap.png"
        );
        // Taken from the constant, so the badge follows a change in how many power-ups a purchase
        // gives.
        popup.bombandedgespopupcirclenumber = AddText(
            badge,
            Id + "circlenumber",
            0,
            32,
            $"{Popup.PowerUpsPerPurchase}",
            0.7f
        );

        var box = popup.bombandedgespopupremainingbox = AddPicture(
            icon,
            Id + "remainingbox",
            -180,
            -40,
            "Helper PopUp Remaining box.png"
        );
        // The number and the word below it are turned by the same 15 degrees, so they read as one
        // slanted label; change both together.
        popup.bombandedgespopupremainingnumbertext = AddText(box, Id + "remainingnumbertext", -12, 40, "2", 0.6f)
            .Tinted(Yellow)
            .Rotated(15);
        popup.bombandedgespopupremainingremainingtext = AddText(
                box,
                Id + "remainingremainingtext",
                2,
                -6,
                Text("QZRemainingMess"),
                0.325f
            )
            .Tinted(Yellow)
            .Rotated(15);

        // Runs the same handler as the popup's own close button, so both ways of closing behave
        // alike.
        popup.bombandedgespopupcloseButton = AddButton(icon, Id + "closeButton", 154, -30, "Helper PopUp Close.png")
            .DownColour(Color.Grey)
            .OnPopupClick(popup.processXButtonPress);
        // Buying goes through the handler of numbered button 0, which therefore also has to deal
        // with taps from this panel.
        var button = popup.bombandedgespopupbutton = AddButton(
                panel,
                Id + "button",
                0,
                -160,
                "Offer PopUp Button Buy.png"
            )
            .DownColour(Color.Grey)
            .OnPopupClick(popup.processPopupButtonPress0);
        popup.bombandedgespopupcoin = AddPicture(button, Id + "coin", -80, 4, "Hud_Coins_An.png");
        popup.bombandedgespopupbuttontext = AddText(
            button,
            Id + "buttontext",
            0,
            50,
            Text("QZUSeMess"),
            ByLanguage(1, ru: 0.9f)
        );
    }

    private void CreateTreasureChest()
    {
        // The chest and its shadow share this list, and the trim has two pictures in the same
        // order, so one frame number suits all three. Changing the frame of one means changing the
        // others too.
        string[] frames = ["TreasureChest_Ac.png", "TreasureChest_Ao.png"];

        // The shadow is built first so that the chest is blended over it.
        var shadow = popup.TreasureChestPictureShadow = AddFrames(
                popup.popupContainer,
                "TreasureChestPictureShadow",
                10,
                -10,
                frames,
                6
            )
            .Tinted(Color.Black.WithAlpha(0.75f));
        var chest = popup.TreasureChestPicture = AddFrames(popup.popupContainer, "TreasureChestPicture", 0, 0, frames)
            .Tinted(Popup.ChestColour);
        // The shadow could not be given this parent at creation, as the chest did not exist yet.
        // The chest sits at 0, 0 in the container, so the shadow's offset of 10, -10 means the
        // same under either parent.
        shadow.parent = chest;
        // A separate picture without a tint, so the trim keeps its own colours while the chest
        // takes ChestColour.
        popup.TreasureChestTrim = AddFrames(
            chest,
            "TreasureChestTrim",
            0,
            0,
            ["TreasureChestTrim_Ac.png", "TreasureChestTrim_Ao.png"]
        );

        // The bubble and the free play picture are placed at the same spot, -160, 70, so they are
        // alternatives: showing both would stack them.
        var bubble = popup.TreasureBoxBubble = AddPicture(
            chest,
            "TreasureBoxBubble",
            -160,
            70,
            "SectionRewardBubble.png"
        );
        var ink = Palette.Ink;
        popup.TreasureBoxBubbleText1 = AddText(bubble, "TreasureBoxBubbleText1", 0, 70, "75", 0.95f).Tinted(ink);
        popup.TreasureBoxBubbleText2 = AddText(bubble, "TreasureBoxBubbleText2", 0, -6, "Coins", 0.45f).Tinted(ink);
        popup.TreasureBoxFreePlay = AddPicture(
            chest,
            "TreasureBoxFreePlay",
            -160,
            70,
            "Event Reward Free Play Time.png",
            on: TopLayer
        );

        // The bar carries two texts for two uses. The advert text is 360 wide and shifted left to
        // leave room for the button at x 170; the free play text is 600 wide about the middle and
        // would run across that button.
        var bar = popup.rewardwatchAdBarPicture = AddPicture(
                chest,
                "rewardwatchAdBarPicture",
                0,
                -150,
                "SectionWatchAdBar.png"
            )
            .Scaled(1.02f, 1);
        popup.rewardwatchadvertButton = AddButton(
                bar,
                "rewardwatchadvertButton",
                170,
                0,
                "SectionWatchAdButton_n.png",
                pressed: "SectionWatchAdButton_p.png"
            )
            .OnPopupClick(WatchARewardScreenRewardedAd);
        popup.rewardwatchadvertText = AddFlowingText(bar, "rewardwatchadvertText", -86, 54, 360, "", 0.425f)
            .LineSpacing(0.8f);
        popup.TreasureBoxFreePlayText = AddFlowingText(bar, "TreasureBoxFreePlayText", 0, 56, 600, "", 0.47f)
            .LineSpacing(0.75f);
    }
}
