namespace Quiltara.Game;

// The prize wheel slides in, spins up, coasts down and settles on a slot, whose prize the reward overlay then pays.
public partial class Popup
{
    internal const int WheelSlots = 12;
    internal const float SlotDegrees = 30;
    internal const float SlotRadians = 3.14f / 6;
    internal const float SlotRadius = 220;
    internal const float WheelIconScale = 0.7f;
    internal const float WheelParkedY = 1000;

    /// <summary>Any higher, and the corners of the wheel's picture would cut into the top bar's counters.</summary>
    private const float WheelRestingY = -30;

    private const float WheelRevealed = 2;

    /// <summary>Always from 0 to just under 360.</summary>
    private float WheelAngle
    {
        get => prizewheelspinContainer.localRotation;
        set => prizewheelspinContainer.localRotation = value;
    }

    private void StartPrizeWheel()
    {
        LockAndReset();
        Hide(popupbackground, popupbackgroundbottom, xButton);
        Show(prizewheelbackground.MovedToY(WheelParkedY));
        if (IsMosaicRunning)
            prizewheelbuttontext.colour = MosaicGreen;
        prizewheelspeed = prizewheelspeedrampuptime = 0;
        iswheelwaitingfortap = true;
        Popup2.comp.SetUpPrizeWheelIcons();
        prizewheelbutton.disabled = false;
    }

    private void StepPrizeWheel()
    {
        // A spin asked for during the entrance waits for its end.
        if (Popup2.comp.revealprizewheelcount < WheelRevealed)
            RevealWheel();
        else if (!iswheelwaitingfortap && iswheelspinningorstopping)
            SpinWheel();
        else if (!iswheelwaitingfortap)
            SettleWheel();

        PlaceWheelHighlight();
        FlickWheelPointer();
        TickWheel();
        EventPanelRewardsOverlay();
    }

    private void RevealWheel()
    {
        var clock = Popup2.comp.revealprizewheelcount = Math.Min(
            Popup2.comp.revealprizewheelcount + 2 * Time.Delta,
            WheelRevealed
        );
        for (var slot = 0; slot < (int)(WheelSlots * clock) - WheelSlots; slot++)
            Show(prizewheelicons[slot], prizewheeliconstext[slot]);
        iswheelspinningorstopping = true;
        WheelAngle = prizewheelspeed = 0;
        prizewheelbackground.localPositionY = float.Lerp(
            WheelParkedY,
            WheelRestingY,
            MathF.Sin(QuarterTurn * Math.Min(clock, 1.5f) / 1.5f)
        );
    }

    private void SpinWheel()
    {
        if (prizewheelspeedrampuptime > 0)
        {
            prizewheelspeed += 1000 * Time.Delta;
            prizewheelspeedrampuptime = Math.Max(prizewheelspeedrampuptime - Time.Delta, 0);
        }
        prizewheelspeed -= 150 * Time.Delta;
        if (prizewheelspeed < 0)
        {
            // The pointer holds the wheel back unless its peg is well past.
            wheelstopaimangle = SlotDegrees * (int)((WheelAngle + 12) / SlotDegrees);
            iswheelspinningorstopping = false;
            prizewheelspeed = 0;
        }
        WheelAngle += 0.25f * prizewheelspeed * Time.Delta;
    }

    private void SettleWheel()
    {
        // The short way round, and never past the stop, however long the frame was.
        var remaining = MathF.IEEERemainder(wheelstopaimangle - WheelAngle, 360);
        var step = 10 * Time.Delta;
        var hasStopped = Math.Abs(remaining) < step + 1;
        WheelAngle = hasStopped ? wheelstopaimangle : WheelAngle + MathF.CopySign(step, remaining);

        var slot = (WheelSlots - (int)(wheelstopaimangle / SlotDegrees)) % WheelSlots;
        prizewheelicons[slot].Scaled(WheelIconScale * Wave(10), WheelIconScale);
        if (!hasStopped || eventpanelrewardcontrol != 0)
            return;

        eventpanelrewardcontrol = ClockStart;
        eventpanelrewardamount = EventPass.comp.GetPrizeWheelAwardAmountAtSlot(slot);
        eventpanelrewardtype = EventPass.comp.GetPrizeWheelAwardAtSlot(slot);
    }

    private void PlaceWheelHighlight()
    {
        var angle = (WheelAngle - 3) / 360 * 6.28f;
        var centre = angle - (angle + SlotRadians / 2) % SlotRadians + SlotRadians / 2;
        var (sin, cos) = MathF.SinCos(centre);
        prizewheelhighlightsegment.MovedTo(SlotRadius * sin, SlotRadius * cos).Rotated(-360 * centre / 6.28f);
    }

    /// <summary>Each peg pushes the pointer aside, and it springs back once the peg has passed.</summary>
    private void FlickWheelPointer()
    {
        var push = Math.Max((WheelAngle + 21) % SlotDegrees - 3.5f, 0);
        var leaning = prizewheelarrow.localRotation;
        var deflection =
            push <= 6.2f ? Math.Min(12 * push, 30)
            : leaning >= 300 ? 360 - leaning - 300 * Time.Delta
            : 0;
        prizewheelarrow.localRotation = -Math.Max(deflection, 0);
    }

    private void TickWheel()
    {
        var angle = (WheelAngle + SlotDegrees / 2) % 360;
        if ((int)(angle / SlotDegrees) != (int)(wheellastclickangle / SlotDegrees))
        {
            PlaySound("stw_wheel_click");
            FrontEnd.comp.VibrateForSpinTheWheelTick();
        }
        wheellastclickangle = angle;
    }
}
