namespace Quiltara.Game;

// Building the carousel: one row for each pack of the main stream, then the colour edition's picture.
public partial class FrontEnd
{
    /// <summary>The distance between two pictures; row r stands at r times this.</summary>
    public const float RowSpacing = 400;

    private const int CarouselRows = 82;
    private const int TutorialRow = 0;

    /// <summary>The colour edition's picture follows the last row, without decorations or a dot.</summary>
    private const int ColourEditionRow = CarouselRows;

    /// <summary>The first of the packs that close the stream: After Dark, New York, Paris and the arcade.</summary>
    private const int AfterDarkRow = CarouselRows - 4;

    /// <summary>The colour of a locked pack's name.</summary>
    public Color lightcyan = new(0.7882353f, 0.8862745f, 0.9254902f);

    /// <summary>The tint of a pressed picture.</summary>
    public Color gy = new(0.6901961f, 0.6901961f, 0.6901961f);

    public readonly CarouselRow[] Rows = new CarouselRow[CarouselRows];

    /// <summary>The pictures of the rows between the tutorial and After Dark: entry i is row i + 1.</summary>
    public readonly NuiMultiPicture[] NewMainPicture = new NuiMultiPicture[CarouselRows];

    public NuiMultiPicture QZCLPicture = null!;

    /// <summary>The tutorial's number of puzzles, which depends on the player's cohort.</summary>
    public NuiMultiPicture tutorialoutoftext = null!;

    /// <summary>The marker under which the row of dots slides.</summary>
    public NuiPicture NavigationPane = null!;

    public readonly NuiMultiPicture[] navigationbars = new NuiMultiPicture[CarouselRows];

    /// <summary>The frames of a navigation dot.</summary>
    public enum DotState
    {
        Locked,
        New,
        InProgress,
        Complete,
    }

    public NuiMultiPicture tutorialPicture => Rows[TutorialRow].Picture;
    public NuiMultiPicture afterdarkPicture => RowOf(Packs.AfterDark).Picture;
    public NuiMultiPicture newyorkPicture => RowOf(Packs.NewYork).Picture;
    public NuiMultiPicture parisPicture => RowOf(Packs.Paris).Picture;
    public NuiMultiPicture gachaPicture => RowOf(Packs.Arcade).Picture;
    public NuiText mainMenuLabel => RowOf(Packs.Main).Label;

    /// <summary>The row that shows a pack in the pack's own stream.</summary>
    public CarouselRow RowOf(int pack) =>
        Rows[
            Packs.IsEvent(pack) ? pack - Packs.FirstEvent
            : Packs.IsVolume(pack) ? pack - Packs.FirstVolume
            : findindexofpack(pack)
        ];

    /// <summary>The pack that a row stands for in the selected stream; past the stream's end, its standard pack.</summary>
    public int PackInRow(int row) =>
        streamselected switch
        {
            StreamType.ENCYCLOPEDIA when row < Packs.VolumeCount => Packs.FirstVolume + row,
            StreamType.EVENT when row < EventPass.NUMPACKSINTEGRATED => Packs.FirstEvent + row,
            _ => StandardPackInRow(row),
        };

    private static int StandardPackInRow(int row) =>
        row == TutorialRow ? Packs.FirstTime : mainstreampack[row * itemsinmainstream];

    /// <summary>A row's picture holds the frames of its standard pack, then of its volume, then of its event pack.</summary>
    private static int FirstFrameOf(int pack)
    {
        var afterVolume = Packs.IsEvent(pack) && pack - Packs.FirstEvent < Packs.VolumeCount;
        var group =
            afterVolume ? 2
            : Packs.IsStandard(pack) ? 0
            : 1;
        return group * CarouselRow.FramesPerPack;
    }

    private NuiMultiPicture PictureInRow(int row) => row == ColourEditionRow ? QZCLPicture : Rows[row].Picture;

    private void CreateCarousel(NuiControlRenderer fontRenderer)
    {
        for (var row = 0; row < CarouselRows; row++)
        {
            Rows[row] = new CarouselRow(row, CreateRowPicture(row), fontRenderer);
            SetUpFrontEndButtonStuff(Rows[row]);
            if (row is > TutorialRow and < AfterDarkRow)
                NewMainPicture[row - 1] = Rows[row].Picture;
        }
        tutorialoutoftext = Rows[TutorialRow].MakeDigit("tutorialoutoftext", 16);
        QZCLPicture = CreatePicture("QZCLPicture", Example.comp.frontendBlendRenderer, ["Quiltara Color"]);
    }

    private NuiMultiPicture CreateRowPicture(int row)
    {
        var game = Example.comp;
        var pack = PackTable.Get(StandardPackInRow(row));
        var renderer = pack.CarouselAtlas switch
        {
            1 => game.frontendBlendRenderer,
            2 => game.frontend2BlendRenderer,
            _ => game.frontend3BlendRenderer,
        };

        List<string> stems = [pack.CarouselStem];
        if (row < Packs.VolumeCount)
            stems.Add(PackTable.Volumes[row].CarouselStem);
        if (row < EventPass.NUMPACKSINTEGRATED)
            stems.Add(PackTable.Events[row].CarouselStem);
        return CreatePicture($"packPicture{row}", renderer, stems);
    }

    private NuiMultiPicture CreatePicture(string id, NuiControlRenderer renderer, List<string> stems) =>
        NuiMultiPicture
            .Create(id, renderer, 0, CarouselRow.RestingY, stems.SelectMany(CarouselRow.FrameNames), 9)
            .Scaled(CarouselRow.PictureScale)
            .Under(mainmenuIconsContainer);

    private static void SetUpFrontEndButtonStuff(CarouselRow row)
    {
        if (StandardPackInRow(row.Index) != Packs.Arcade)
            row.MakeNewProgression(row.Index < Packs.VolumeCount ? PackTable.Volumes[row.Index].Size : null);

        // The first picture of every stream is always open.
        if (row.Index == TutorialRow)
            return;
        row.MakeNewSticker();
        row.MakeNewLock();
    }

    private void CreateNavigationBar()
    {
        var renderer = Example.comp.frontendBlendRenderer;
        NavigationPane = NuiPicture
            .Create("NavigationPane", renderer, 0, -290, "NavagationBar Position.png", 9)
            .Scaled(0.5f)
            .Under(mainmenuContainer);

        var frames = Array.ConvertAll(Enum.GetNames<DotState>(), state => $"NavagationBar {state}.png");
        for (var row = 0; row < CarouselRows; row++)
        {
            navigationbars[row] = NuiMultiPicture
                .Create($"navigationbars{row}", renderer, DotX(row), -314, frames, 9)
                .Scaled(0.5f)
                .Under(mainmenuContainer);
        }
    }
}
