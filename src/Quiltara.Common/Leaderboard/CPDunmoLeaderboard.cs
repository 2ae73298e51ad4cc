/*
 * Draws a developer page in immediate mode: the text fields and buttons on the left, the results
 * on the right. Each Draw passes the stored texts through their fields and keeps what comes back,
 * so the members always hold the latest input. A pressed button starts an async handler, which
 * hands those values to DunmoLeaderboard and puts its result at the front of Output_ListString,
 * for Output to show. Init sets the white text colour that Draw then carries along.
 */
namespace Quiltara.Common;

/// <summary>The developer page on which leaderboard entries are written, read and listed by hand.</summary>
public sealed class CPDunmoLeaderboard : Component, IControlPanelDrawer, IControlPanelEventHandler
{
    /// <summary>
    /// A read within this many seconds of the last one recorded on the device gives an empty board,
    /// printed as 0 scores.
    /// </summary>
    private const int SecondsBetweenReads = 10;
    private const int BoardSize = 10;

    private string UID_string = "UID331";
    private string UName_string = "UName331";
    private string Score_input = "0";
    /// <summary>
    /// Renewed from Score_input on each draw, so it is the number that Save sends.
    /// </summary>
    private int Score_int;
    private string event_id = "EventID1";

    /// <summary>Newest first.</summary>
    private List<string> Output_ListString = [];

    private GuiStyle OutputStyle;
    private Vector2 scrollPosition;
    private GuiStyle SectionHeader;
    private GuiStyle EntryText;
    private GuiStyle Button;

    public void Init()
    {
        SectionHeader = EntryText = OutputStyle = new(TextColor: Color.White);
        Output_ListString = [];
    }

    public void OnEvent(ControlPanelEvent controlPanelEvent) { }

    public void Draw(Rect rect)
    {
        // The sizes suit a wide window; in a tall one the columns would have no room for their texts.
        var height = Math.Min(rect.Height, rect.Width * 0.75f);
        SectionHeader = Sized(SectionHeader, 20);
        EntryText = Sized(EntryText, 30);
        Button = Sized(Button, 30);
        OutputStyle = Sized(OutputStyle, 40);

        Gui.Label("DunmoLeaderboard Control Panel", style: SectionHeader);
        Gui.BeginHorizontal();
        InputAndController(rect.Width / 2);
        Output(new(rect.Width / 2, rect.Height));
        Gui.EndHorizontal();

        GuiStyle Sized(GuiStyle style, int lines) => style with { FontSize = (int)MathF.Round(height / lines) };
    }

    private void InputAndController(float width)
    {
        Gui.BeginVertical(new(width));
        UIDSection();
        UNameSection();
        ScoreSection();
        EventIDSection();
        Gui.Space(20);
        // At a width of 400 each button gets 190; with the gap of 5 between them, 15 remain spare.
        ButtonLayout(new((width - 20) / 2));
        Gui.EndVertical();
    }

    private void Output(GuiSize size)
    {
        scrollPosition = Gui.BeginScrollView(scrollPosition, size);
        Gui.Label("Output :", style: SectionHeader);
        foreach (var line in Output_ListString)
            Gui.Label(line, style: OutputStyle);
        Gui.EndScrollView();
    }

    private void UIDSection() => UID_string = Field("UID :", UID_string);

    private void UNameSection() => UName_string = Field("UName :", UName_string);

    private void ScoreSection()
    {
        // Dropping all but digits rules out negative scores: "-12a" becomes "12".
        Score_input = string.Concat(Field("Score :", Score_input).Where(char.IsAsciiDigit));
        // Empty text, or a number too large for an int such as 3000000000, counts as 0 while the
        // text stays as typed.
        Score_int = int.TryParse(Score_input, CultureInfo.InvariantCulture, out var score) ? score : 0;
    }

    private void EventIDSection() => event_id = Field("EventID :", event_id);

    private string Field(string label, string text)
    {
        Gui.Space(10);
        Gui.Label(label, style: SectionHeader);
        Gui.Space(1);
        return Gui.TextField(text, style: EntryText);
    }

    private void ButtonLayout(GuiSize size)
    {
        Row("Save", SaveSelection, "Read From Device", ReadFromDevice);
        Gui.Space(10);
        Row("Check History", CheckHistory, "Leaderboard", FetchLeaderboard);

        void Row(string left, Action onLeft, string right, Action onRight)
        {
            Gui.BeginHorizontal();
            if (Gui.Button(left, size, Button))
                onLeft();
            Gui.Space(5);
            if (Gui.Button(right, size, Button))
                onRight();
            Gui.EndHorizontal();
        }
    }

    private async void SaveSelection()
    {
        // Does nothing when the device holds a higher score. An equal one is written again, with
        // the entry's first time stamp.
        await DunmoLeaderboard.CreateUpdateScoreData(UID_string, UName_string, Score_int, event_id, true, true);
        Print($"Saving: UID = {UID_string}, UName = {UName_string}, Score = {Score_int}");
    }

    private async void ReadFromDevice()
    {
        var entry = await DunmoLeaderboard.LocalToData(DunmoLeaderboard.ReadFromDevice(event_id));
        Print($"Reading from device: {entry.UID} {entry.UName} {entry.Score} {entry.timeStamp}");
    }

    private async void CheckHistory()
    {
        // This also adopts the entry on the device unless a higher score is there, which changes
        // whose board is read next.
        var entry = await DunmoLeaderboard.GetHistoryScore(UID_string, event_id);
        Print($"Reading from Cloud: {entry.UID} {entry.UName} {entry.Score} {entry.timeStamp}");
    }

    private async void FetchLeaderboard()
    {
        var board = await DunmoLeaderboard.GetLeaderboardState(event_id, SecondsBetweenReads, BoardSize);
        Print($"Read {board.Count} scores from the cloud");
        // Entries come highest first, but Print puts each on top: scores 30, 20, 10 show as 10,
        // 20, 30, above the count.
        foreach (var entry in board)
            Print($"UID: {entry.UID} UName: {entry.UName} Score: {entry.Score} TimeStamps: {entry.timeStamp}");
    }

    private void Print(string line) => Output_ListString.Insert(0, line);
}
