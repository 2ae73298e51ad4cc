namespace Quiltara.Game;

// Scrolling the arcade and picking a machine.
public partial class FrontEnd
{
    private const int NoMachine = -1;

    /// <summary>A finger that travels further than this is scrolling, not picking.</summary>
    private static float ArcadeDragDistance => CustomInput.TapSlop;

    private const float ArcadePressSeconds = 0.05f;

    /// <summary>Decides, once a touch, which usable machine it picks, and tints that one.</summary>
    public void MakeGachaPressedDecision()
    {
        if (madepresseddecision)
            return;
        madepresseddecision = true;
        gachabuttontouchnum = NoMachine;
        returnyco = yscroll;

        // Where the finger went down decides, not where it has slid to since.
        if (Math.Abs(originaltouchpos.X - MachineX) >= 120)
            return;

        for (var set = 0; set < ArcadeSets; set++)
        {
            if (Math.Abs(originaltouchpos.Y - CardBackgroundYcos[set] - yscroll) >= 140 || !IsMachineUsable(set))
                continue;
            CardGachaMachines[set].colour = gy;
            returnyco = CardBackgroundYcos[set];
            gachabuttontouchnum = set;
        }
    }

    private void CreateArcadeTouch()
    {
        gachatouch = NuiTouchArea
            .Create("gachatouch", Example.comp.mainBlendRenderer, new Vector2(0, -150), new Vector2(800, 1000))
            .Under(CardCollectionContainer);
        gachatouch.onTouchBegan += Handler(BeginArcadeTouch);
        gachatouch.onTouchMoved += (_, touch) =>
        {
            ZeroIdleTime();
            if (!gachapressed)
                ForEachPlace(touch, DragArcade);
        };
        gachatouch.onTouchNotMoved += Handler(_ => RestOnArcade());
        gachatouch.onTouchEnded += (_, touch) =>
        {
            ZeroIdleTime();
            if (!gachapressed)
                EndArcadeTouch(ThrowOf(touch));
        };
        gachatouch.onTouchAborted += Handler(_ => ReleaseArcade());
        gachatouch.OnWheel(
            (notches, _) =>
            {
                // Under a held press the machines stay, so that the release picks the one pressed or none.
                if (!gachapressed && !touchingscroll)
                    (yscroll, yscrollspeed) = (Math.Clamp(yscroll - notches * WheelStep, 0, ArcadeScrollEnd), 0);
            }
        );

        NuiTouchArea.TouchEventHandler Handler(Action<Vector2> handle) =>
            (_, touch) =>
            {
                ZeroIdleTime();
                if (!gachapressed)
                    handle(PointOf(touch));
            };
    }

    private void BeginArcadeTouch(Vector2 position)
    {
        yscrollspeed = 0;
        touchingscroll = true;
        initialtouchpos = originaltouchpos = position;
        firsttouchtime = HandTime;
        madepresseddecision = false;
    }

    private void DragArcade(Vector2 position)
    {
        touchingscroll = true;
        yscrollspeed = position.Y - initialtouchpos.Y;
        // Kept to the list at each place: a drag pushed past an end and brought back rests where the hand left it.
        yscroll = Math.Clamp(yscroll + yscrollspeed, 0, ArcadeScrollEnd);
        initialtouchpos = position;
        // Only up and down scrolls, but a slide any way is not a tap.
        if (Vector2.Distance(position, originaltouchpos) <= ArcadeDragDistance)
            return;
        madepresseddecision = true;
        gachabuttontouchnum = NoMachine;
        UntintMachines();
    }

    private void RestOnArcade()
    {
        yscrollspeed = 0;
        if (HandTime - firsttouchtime > ArcadePressSeconds)
            MakeGachaPressedDecision();
    }

    private void EndArcadeTouch(Vector2 thrown)
    {
        yscrollspeed = thrown.Y;
        MakeGachaPressedDecision();
        ReleaseArcade();
        if (gachabuttontouchnum == NoMachine)
            return;
        VibrateForButtonPress();
        Sfx.instance.Play("select");
        OpenMachinePopup(gachabuttontouchnum);
    }

    private void ReleaseArcade()
    {
        touchingscroll = false;
        UntintMachines();
    }

    private void UntintMachines()
    {
        foreach (var machine in CardGachaMachines)
            machine.colour = Color.White;
    }
}
