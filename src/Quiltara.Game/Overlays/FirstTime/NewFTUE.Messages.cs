/*
 * Chooses the words for a stage, places them in the text box, and animates the box, its next
 * button and the duck. On a stage change the set-up takes a message from MessageOf, gives it to
 * Say, which stores its final height and scale, and calls StartTalking. Two animations then run on
 * separate clocks: AnimateMessage measures from newmessagetime, which Changenewftuestage sets,
 * while Animatetalkingduck adds up frame times in talkingduckanimcontrol. ShowMessageGrown draws
 * one moment of the pop-in from the stored height and scale, so Say has to run before it for a new
 * message.
 */
using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Game;

// What the duck says, and how it says it.
public partial class NewFTUE
{
    /// <summary>
    /// The box and the duck are both placed from this height, so changing it moves them together.
    /// </summary>
    private const float TextBoxY = 422;
    private const float MessageWidth = 580;
    private const float MessageScale = 0.475f;
    private const float MessageLineSpacing = 0.8f;

    // The heights that centre so many lines in the box.
    private const float TwoLines = 40,
        ThreeLines = 56,
        FourLines = 74;

    private static readonly Color MessageColour = Palette.DeepTeal;

    /// <summary>The scale and height that the message reaches when it has popped in.</summary>
    public float ducktextbasescale,
        ducktextbasey;

    /// <summary>When the message began to pop in.</summary>
    public float newmessagetime;

    /// <summary>Seconds since the duck began to talk; 0 while it is still.</summary>
    public float talkingduckanimcontrol;

    private readonly record struct Message(string Key, float Y, float Scale = MessageScale);

    /// <summary>
    /// Built afresh at each read, so the height and scale follow the language in use at that
    /// moment.
    /// </summary>
    private static Message StuckMessage =>
        new(
            "SECONDPUZZLEDONTGUESSMess",
            ByLanguage(FourLines, de: 70, it: 70, es: 70, pt: 70, ru: 70),
            ByLanguage(MessageScale, fr: 0.375f, de: 0.425f, it: 0.425f, es: 0.425f, pt: 0.4f, ru: 0.425f)
        );

    /// <summary>Bobs the duck for a second after each message, and sways it for a minute.</summary>
    public void Animatetalkingduck()
    {
        // At TalkEnds the three talking waves are back at their start together: 12 * 1.0466667 is
        // about 4π, 24 times it about 8π, and 3 times it about π. Dropping talk to 0 there causes
        // no visible jump, so a changed wave speed needs a new end time.
        const float QuackAt = 0.05f,
            TalkEnds = 1.0466667f,
            SwayEnds = 60;

        if (talkingduckanimcontrol == 0)
            return;
        var before = talkingduckanimcontrol;
        talkingduckanimcontrol += Time.Delta;
        // Comparing the clock before and after the step plays the sound in the single frame that
        // crosses the mark, however long that frame is.
        if (before <= QuackAt && talkingduckanimcontrol > QuackAt)
            PlaySound("quack");

        var talk = talkingduckanimcontrol > TalkEnds ? 0 : talkingduckanimcontrol;
        // The pose below is still drawn in this frame; from the next one the early return leaves
        // the duck as it stands.
        if (talkingduckanimcontrol > SwayEnds)
            talkingduckanimcontrol = 0;
        // With talk at 0 the angle sways by 7 either side of -15 + 10 = -5, the height rests at 10
        // - 120 + 422 = 312 and the scale at 1.075 * 0.5 = 0.5375.
        newftueduck.localRotation = 7 * MathF.Sin(2 * Time.Elapsed) - 15 + 10 * MathF.Cos(12 * talk);
        newftueduck.localPositionY = 10 * MathF.Cos(24 * talk) - 120 + TextBoxY;
        newftueduck.scale = new((MathF.Abs(MathF.Cos(3 * talk)) * 0.075f + 1) * 0.5f);
    }

    /// <summary>
    /// Null means that the stage brings no words of its own, and the set-up then neither changes
    /// the text nor starts the duck.
    /// </summary>
    private static Message? MessageOf(NewFTUEStage stage)
    {
        const float Two = TwoLines,
            Three = ThreeLines,
            Four = FourLines;

        // The text key is the stage's own name, so FIRSTINTRO gives "FIRSTINTROMess" and renaming
        // a stage also changes the text it looks up. Two stages below name another key instead.
        var key = $"{stage}Mess";
        return stage switch
        {
            AUTOFILLPUZZLE2 or SECONDPUZZLEINTERSECTIONANIM2 => null,
            AUTOFILLPUZZLE => new(key, 60),
            FIRSTPUZZLEHANDFILLSROW => new("FIRSTPUZZLENUMBERLESSONMess", Four),
            FIRSTPUZZLEPLAYERFILLS2NDROW => new(key, ByLanguage(Two, fr: Three)),
            FIRSTPUZZLEMULTIPLENUMBERSLESSON => new(
                key,
                ByLanguage(Four, fr: 62, de: 70, pt: 62, ru: 70),
                ByLanguage(MessageScale, fr: 0.4f, de: 0.425f, pt: 0.4f, ru: 0.425f)
            ),
            FIRSTPUZZLEINTRODUCEBUTTONS => new("FIRSTPUZZLECANUSEXLESSONMess", ByLanguage(Three, ru: Four)),
            FIRSTPUZZLEMULTIPLENUMBERSLESSON2
            or FIRSTPUZZLEMOREXS
            or SECONDPUZZLENUMBER3
            or THIRDPUZZLEFILLSOMEXS
            or MAPAFTERALLCOMPLETE => new(key, Three),
            FIRSTPUZZLENOWCOMPLETE or THIRDPUZZLEPLACEX or THIRDPUZZLENOWCOMPLETE => new(
                key,
                ByLanguage(Two, de: Three, es: Three, pt: Three)
            ),
            FIRSTLOOKATMAP => new(key, ByLanguage(Two, de: Three, it: Three, es: Three, pt: Three, ru: Three)),
            MAPSELECTPUZZLE or MAPSELECTPUZZLE2NDTIME or MAPSELECTPUZZLE3RDTIME => new(
                key,
                ByLanguage(Two, es: Three, pt: Three)
            ),
            SECONDPUZZLEINTERSECTIONANIM => new(key, ByLanguage(Two, de: Three)),
            SECONDPUZZLEPLAYERFILLINTERSECTION => new(key, ByLanguage(Three, fr: Two)),
            SECONDPUZZLENOWCOMPLETE => new(key, ByLanguage(Two, de: Three, it: Three, es: Three, pt: Three)),
            SECONDLOOKATMAP => new(key, ByLanguage(Three, ru: Two)),
            THIRDPUZZLEINTRO => new(key, ByLanguage(Three, fr: Four)),
            THIRDPUZZLEALREADYFULL => new(key, IsEnglish ? Three : Four),
            THIRDPUZZLEFILL4FROMEND => new(key, ByLanguage(Two, fr: Three, de: Three, es: Three, pt: Three, ru: Three)),
            FOURTHPUZZLEINTRO => new(key, ByLanguage(Two, fr: Three, de: Three, it: Three, es: Three, pt: Three)),
            FOURTHPUZZLEFILLINES => new(key, ByLanguage(Three, fr: Four, ru: Two)),
            FOURTHPUZZLEHINTS => new(
                key,
                ByLanguage(Four, fr: 68, de: 64, it: 68, es: 68, pt: 68, ru: 64),
                ByLanguage(MessageScale, fr: 0.35f, de: 0.375f, it: 0.35f, es: 0.35f, pt: 0.35f, ru: 0.375f)
            ),
            FOURTHPUZZLETRYTOFINISH => new(key, IsEnglish ? Two : Three),
            FOURTHPUZZLENOWCOMPLETE => new(key, ByLanguage(Two, fr: Three, de: Three, es: Three, pt: Three)),
            MAPLASTTIME => new(
                key,
                ByLanguage(Four, de: 70, it: 70, es: 70),
                ByLanguage(MessageScale, de: 0.425f, it: 0.425f, es: 0.425f)
            ),
            _ => new(key, Two),
        };
    }

    private static bool IsEnglish => Speaks(Example.lang.ENGLISH);

    /// <summary>
    /// Stores the height and scale as the targets of the pop-in, because ShowMessageGrown
    /// multiplies them by the growth and overwrites what is set on the text. It neither restarts
    /// the pop-in nor starts the duck.
    /// </summary>
    private void Say(Message message)
    {
        ducktext.text = Text(message.Key);
        ducktext.localPositionY = ducktextbasey = message.Y;
        ducktextbasescale = message.Scale;
    }

    /// <summary>
    /// Starts just above 0, since 0 means that the duck is still, and below the quack's mark, so
    /// that the sound is yet to come.
    /// </summary>
    private void StartTalking() => talkingduckanimcontrol = 0.001f;

    /// <summary>Grows a new message out of the duck's corner in a third of a second, and pulses its button.</summary>
    private void AnimateMessage()
    {
        // Age counts thirds of a second: 0.1 s after the message began it is 0.3, and from 1
        // onwards the box is full size.
        var age = (Time.Elapsed - newmessagetime) * 3;
        var grown = Math.Min(age, 1);

        // A pause can outlast the pop-in, so it is the box that tells whether there is any growing left to do.
        if (age < 10 || newftuesmalltextbox.scale.X < 0.5f)
            ShowMessageGrown(grown);

        // The button refuses presses until the box has fully grown.
        if (!newftuenextbutton.hidden)
            newftuenextbutton.disabled = grown < 1;
        // At full growth the pulse runs between 0.5 and 0.5 * 1.25 = 0.625.
        newftuenextbutton.scale = new(0.5f * grown * ((MathF.Sin(6 * Time.Elapsed) + 1) * 0.125f + 1));
    }

    /// <summary>
    /// Draws the box at a growth from 0 to 1. At 0 the box has no size and stands at (-220, 350);
    /// at 1 it has scale 0.5 and stands at (0, 422), with the button at (274, -50).
    /// </summary>
    private void ShowMessageGrown(float grown)
    {
        var rest = 1 - grown;
        ducktext.width = MessageWidth * grown;
        ducktext.localPositionY = grown * ducktextbasey;
        ducktext.scale = new(grown * ducktextbasescale);
        ducktext.colour = Color.Lerp(new(0.75f, 1, 0.61f), MessageColour, grown);
        newftuesmalltextbox.scale = new(0.5f * grown);
        newftuesmalltextbox.localPosition = new(rest * -220, rest * -72 + TextBoxY);
        newftuenextbutton.localPosition = new(rest * -172 + 274, grown * -50);
    }
}
