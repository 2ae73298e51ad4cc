/*
 * Builds the prize wheel, loads it with the running event's awards and starts a spin.
 * CreatePrizeWheel makes the fixed back, button and arrow, and CreateWheelDisc the disc that turns
 * between them. SetUpPrizeWheelIcons must run after both, and again for each new wheel, since it
 * fills the existing controls and resets rotation and entrance clock. SpinWheel only sets speed,
 * ramp time and flags on popup; it does not turn the disc itself.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// Building the prize wheel, filling its slots and setting it spinning.
public partial class Popup2
{
    /// <summary>The clock of the wheel's entrance, from 0 to 2.</summary>
    public float revealprizewheelcount;

    /// <summary>Fills the regular or the premium wheel; its prizes stay hidden until the entrance reveals them.</summary>
    public void SetUpPrizeWheelIcons()
    {
        for (var slot = 0; slot < WheelSlots; slot++)
        {
            // The award's number serves directly as the frame index, so the list of pictures in
            // CreateWheelDisc has to keep the order of PAWARDS.
            popup.prizewheelicons[slot].Scaled(WheelIconScale).textureIndex = (int)
                EventPass.comp.GetPrizeWheelAwardAtSlot(slot);
            popup.prizewheeliconstext[slot].text = $"{EventPass.comp.GetPrizeWheelAwardAmountAtSlot(slot)}";
            Hide(popup.prizewheelicons[slot], popup.prizewheeliconstext[slot]);
            popup.prizewheelsegments[slot].textureIndex = popup.IsPrizeWheelPremium;
        }
        // At rotation 0 slot 0 stands at the top, under the arrow, so every wheel starts from the
        // same place.
        popup.prizewheelspinContainer.localRotation = revealprizewheelcount = 0;
        popup.prizewheelhighlightsegment.textureIndex = popup.IsPrizeWheelPremium;
    }

    private static void CreatePrizeWheel()
    {
        var back = popup.prizewheelbackground = AddPicture(
            popup.popupContainer,
            "prizewheelbackground",
            0,
            WheelParkedY,
            Twin("Event Prize Wheel Back.png"),
            3
        );
        var button = popup.prizewheelbutton = AddEventButton(
                back,
                "prizewheelbutton",
                0,
                0,
                Twin("Event Prize Wheel Button.png"),
                3
            )
            .OnPopupClick(SpinWheel);
        popup.prizewheelbuttontext = AddFlowingText(
                button,
                "prizewheelbuttontext",
                0,
                AbroadOr(60, 80),
                150,
                Text("QZtaptospinMess"),
                0.7f,
                3
            )
            .LineSpacing(0.7f)
            .Tinted(Yellow);
        popup.prizewheelarrow = AddPicture(back, "prizewheelarrow", 0, 332, Twin("Event Prize Wheel Arrow.png"), 3);
        // Only the disc goes into the turning container. The arrow and the button hang from the
        // back and stay still during a spin.
        CreateWheelDisc(popup.prizewheelspinContainer = AddContainer(back, "prizewheelspinContainer"));
    }

    private static void CreateWheelDisc(NuiContainer disc)
    {
        string[] segments = [Twin("Event Prize Wheel Segment.png"), Twin("Event Prize Wheel Premium Segment.png")];
        string[] highlights =
        [
            Twin("Event Prize Wheel Segment Highlight.png"),
            Twin("Event Prize Wheel Premium Segment Highlight.png"),
        ];
        // The slice gives the awards numbered below BACKGROUND their pictures at their own index;
        // the picture added after it lands exactly on BACKGROUND's index.
        string[] awards =
        [
            .. EventPass.pwicons2[..(int)EventPass.PAWARDS.BACKGROUND],
            "Event Reward Free Play Time.png",
        ];

        for (var i = 0; i < WheelSlots; i++)
        {
            // Half a slot on from the segments' angles, so that a peg stands on each border
            // between two segments: between slots 0 and 1, for instance, at 0.5 of a slot.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * SlotRadians);
            popup.prizewheelpegs[i] = AddPicture(
                disc,
                $"prizewheelpegs{i}",
                300 * sin,
                300 * cos,
                Twin("Event Prize Wheel Peg.png"),
                3
            );
        }
        for (var i = 0; i < WheelSlots; i++)
        {
            var (sin, cos) = MathF.SinCos(i * SlotRadians);
            // Position and rotation use the same angle, which turns each segment's top outwards.
            // The minus on the sine makes the slots run anticlockwise, the way positive rotation
            // goes.
            popup.prizewheelsegments[i] = AddFrames(
                    disc,
                    $"prizewheelsegments{i}",
                    -SlotRadius * sin,
                    SlotRadius * cos,
                    segments,
                    3
                )
                .Rotated(SlotDegrees * i);
        }
        popup.prizewheelhighlightsegment = AddFrames(disc, "prizewheelhighlightsegment", 0, SlotRadius, highlights, 3);
        foreach (var (i, segment) in popup.prizewheelsegments.Index())
        {
            popup.prizewheelicons[i] = AddFrames(segment, $"prizewheelicons{i}", 0, 10, awards, 3)
                .Scaled(WheelIconScale)
                .Rotated(0);
            popup.prizewheeliconstext[i] = AddText(segment, $"prizewheeliconstext{i}", 0, -28, $"{i}", 0.4f, 3)
                .Rotated(0);
        }
    }

    // How long the wheel gathers speed is all the chance there is in a spin.
    private static void SpinWheel()
    {
        PlaySound("select");
        // Disabled at once, because a second tap would draw a new ramp time in the middle of a
        // spin.
        popup.prizewheelbutton.disabled = true;
        // Gives 0.8 up to about 1.8 in steps of a thousandth: a draw of 500 makes 1.3.
        popup.prizewheelspeedrampuptime = TextDataCreator.GetIntRandomRange(0, 1000) / 1000f + 0.8f;
        popup.prizewheelspeed = 100;
        popup.iswheelwaitingfortap = false;
        foreach (var icon in popup.prizewheelicons)
            icon.Scaled(WheelIconScale);
    }
}
