namespace Quiltara.Game;

/// <summary>
/// One place in the carousel: a pack picture and its decorations. The same row shows a standard pack, a volume or an
/// event pack, depending on the stream. A decoration that the row never needs is null.
/// </summary>
public sealed class CarouselRow
{
    /// <summary>The carousel's pictures are drawn three times as large as their atlas says.</summary>
    public const float PictureScale = 3;

    public const float RestingY = -60;

    /// <summary>A pack has twelve animation frames, then the still that shows while it is locked.</summary>
    public const int LockedFrame = 12,
        FramesPerPack = 13;

    /// <summary>Where the name plate lies under its picture, and half its height as drawn.</summary>
    public const float NamePlateY = -204,
        NamePlateHalfHeight = 18 * PictureScale / 2;

    private const int OpenPlate = 0,
        LockedPlate = 1;

    private const float DecorationDepth = 8;
    private const float LabelScale = 0.425f;
    private const float LabelWidth = 330;
    private const float CounterY = -164;
    private const float LockBarHalfWidth = 54;

    private static readonly string[] DigitFrames = [.. Enumerable.Range(0, 10).Select(n => $"ProgressNumber {n}.png")];

    /// <summary>The pack sizes that the counter has a picture for; 0 stands for a stroke without a number.</summary>
    private static readonly int[] Totals = [0, 64, 100, 225, 400];

    private readonly NuiMultiPicture namePlate;
    private NuiMultiPicture? total;

    public CarouselRow(int index, NuiMultiPicture picture, NuiControlRenderer fontRenderer)
    {
        Index = index;
        Picture = picture;
        namePlate = Decoration("NamePlate", 0, NamePlateY, ["Pack Name Plate.png", "Pack Name Plate Locked.png"]);
        Label = MakeNewLabel(fontRenderer);
    }

    /// <summary>The frames of the marker that counts a volume's puzzles.</summary>
    public enum VolumeState
    {
        Locked,
        Open,
        Complete,
    }

    public int Index { get; }
    public NuiMultiPicture Picture { get; }
    public NuiText Label { get; }
    public NuiPicture? Complete { get; private set; }
    public NuiMultiPicture? EncyclopediaComplete { get; private set; }
    public NuiMultiPicture? NewSticker { get; private set; }
    public NuiMultiPicture? Lock { get; private set; }
    public NuiPicture? LockProgress { get; private set; }
    public NuiMultiPicture? Progression100s { get; private set; }
    public NuiMultiPicture? Progression10s { get; private set; }
    public NuiMultiPicture? Progression1s { get; private set; }

    /// <summary>The row is showing, with the look of a locked pack.</summary>
    public bool LooksLocked => !Picture.hidden && namePlate.textureIndex == LockedPlate;

    private static NuiControlRenderer Renderer => Example.comp.frontendBlendRenderer;

    /// <summary>The names of a pack's thirteen frames.</summary>
    public static IEnumerable<string> FrameNames(string stem) =>
        NumberedFrames(stem, LockedFrame).Append($"{stem} Locked.png");

    /// <summary>Sets a padlock's bar to a share from 0 to 1; it grows from its left end.</summary>
    public static void FillLockBar(NuiPicture bar, float share)
    {
        bar.localPositionX = 1 - LockBarHalfWidth * (1 - share);
        bar.scale = new(PictureScale * share, PictureScale);
    }

    /// <summary>Adds the counter of solved puzzles with its completion badge, and a volume's marker if it has a size.</summary>
    public void MakeNewProgression(int? volumeSize)
    {
        total = Decoration("ProgressTotal", 0, -162, Totals.Select(n => $"Progress Total {n}.png"));
        MakeNewComplete();
        if (volumeSize is { } size)
        {
            string[] frames =
            [
                $"Encyclopedia Progress {size} Locked.png",
                $"Encyclopedia Progress {size}.png",
                $"Encyclopedia Completed {size}.png",
            ];
            EncyclopediaComplete = Decoration("EncyclopediaComplete", 0, -162, frames);
        }
        Progression100s = MakeDigit("Progression100s", -40);
        Progression10s = MakeDigit("Progression10s", -28);
        Progression1s = MakeDigit("Progression1s", -16);
    }

    /// <summary>Adds one more digit to the counter.</summary>
    public NuiMultiPicture MakeDigit(string name, float x) => Decoration(name, x, CounterY, DigitFrames);

    /// <summary>Adds the sticker of a pack that has not been started.</summary>
    public void MakeNewSticker() => NewSticker = Decoration("NewSticker", 140, 130, FrameNames("Animated New"));

    /// <summary>Adds the padlock and its progress bar.</summary>
    public void MakeNewLock()
    {
        Lock = Decoration("Lock", 140, 130, FrameNames("Animated Lock"));
        LockProgress = NuiPicture
            .Create($"LockProgress{Index}", Renderer, 1, -57, "Lock Progress Bar.png", DecorationDepth)
            .Scaled(PictureScale)
            .Under(Lock);
    }

    /// <summary>Names the pack, in the look of an open one. A long name shrinks to fit the plate.</summary>
    public void ShowName(string name, Color colour)
    {
        namePlate.textureIndex = OpenPlate;
        Label.Tinted(colour).Scaled(LabelScale).text = name;
        if (Label.Width() is > LabelWidth and var width)
            Label.Scaled(LabelScale * LabelWidth / width, LabelScale);
    }

    /// <summary>Sets the counter of a shown row to "solved / size"; a volume has its marker instead of the total.</summary>
    public void ShowProgress(int solved, int size, VolumeState? volume = null)
    {
        if (total == null)
            return;

        total.textureIndex = Math.Max(0, Array.IndexOf(Totals, size));
        total.hidden = volume != null;
        Complete!.hidden = volume != null || solved < size;
        EncyclopediaComplete?.hidden = volume == null;
        EncyclopediaComplete?.textureIndex = (int)(volume ?? VolumeState.Open);

        Progression100s!.textureIndex = solved / 100;
        Progression10s!.textureIndex = solved / 10 % 10;
        Progression1s!.textureIndex = solved % 10;
        Progression100s.hidden = volume != null || size < 100;
        Progression10s.hidden = volume == VolumeState.Complete || size < 10;
        Progression1s.hidden = volume == VolumeState.Complete;
    }

    /// <summary>Gives the row its locked look; <paramref name="share"/> is the way made towards opening it.</summary>
    public void ShowLocked(int firstFrame, Color labelColour, float share)
    {
        Picture.textureIndex = firstFrame + LockedFrame;
        namePlate.textureIndex = LockedPlate;
        Label.colour = labelColour;
        NewSticker!.hidden = true;
        FillLockBar(LockProgress!, share);
    }

    /// <summary>Moves the padlock of a locked pack, or the picture and sticker of an open one, to a frame.</summary>
    public void Animate(int firstFrame, int frame, bool isLocked, bool isNew)
    {
        if (isLocked)
        {
            Lock!.textureIndex = frame;
            return;
        }
        Picture.textureIndex = firstFrame + frame;
        Lock?.hiddenRecursive = true;
        if (isNew)
            NewSticker?.textureIndex = frame;
        else
            NewSticker?.hidden = true;
    }

    private void MakeNewComplete() => Complete = Decoration("Complete", 0, -156, ["Progress Complete.png"]);

    private NuiText MakeNewLabel(NuiControlRenderer fontRenderer) =>
        NuiText
            .Create($"Label{Index}", fontRenderer, 0, -184, "", LabelScale, Color.White, DecorationDepth)
            .Under(Picture);

    private NuiMultiPicture Decoration(string name, float x, float y, IEnumerable<string> frames) =>
        NuiMultiPicture
            .Create(name + Index, Renderer, x, y, frames, DecorationDepth)
            .Scaled(PictureScale)
            .Under(Picture);
}
