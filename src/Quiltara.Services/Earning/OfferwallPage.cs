/*
 * Draws the list of offers and the task behind each one. The constructor opens the list, and
 * choosing a row that is not done opens its task on a second panel. The offer's draw method lays
 * the task out and ties the completing action to the right button. That action marks the offer in
 * the daily tally, hands its tokens to the earned callback, closes both panels and opens a fresh
 * list.
 */
namespace Quiltara.Services;

/// <summary>The offerwall's page: three small tasks, each of which pays once a day.</summary>
internal sealed class OfferwallPage
{
    private const float FirstRowY = 105;
    private const float RowStep = 138;

    /// <summary>
    /// An offer's place in this array is its bit in the stored tally, so a new order would mark the
    /// wrong offers as done for the rest of the day. The name also picks the pictures and text
    /// keys.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new("Tip", 2, DrawTip),
        new("Pack", 2, DrawPack),
        new("Quiz", 3, DrawQuiz),
    ];

    /// <summary>One bit for each offer.</summary>
    private readonly DailyTally done = new("Services.Offerwall.Done");
    private readonly Action<int> earned;
    private readonly Action closed;
    /// <summary>
    /// Set by Open, from the constructor and again after each finished task, so Cancel reaches the
    /// latest list.
    /// </summary>
    private ServiceScreen screen = null!;

    public OfferwallPage(Action<int> earned, Action closed)
    {
        (this.earned, this.closed) = (earned, closed);
        Open();
    }

    public void Cancel() => screen.Cancel();

    private static string Text(string key) => TextHandler.GetString(key);

    private static void DrawTip(ServiceCanvas canvas, Action complete)
    {
        canvas.Picture("Duck Thinking.png", 0, 130);
        canvas.Body(Showcase.NextTip(), -10, 0.42f);
        canvas.Button("OfferCollect", Text("offerCollectMess"), 0, -255, complete);
    }

    private static void DrawPack(ServiceCanvas canvas, Action complete)
    {
        canvas.Line(Showcase.DrawNextPack(canvas, y: 62, side: 350), 0, -168, 0.44f);
        canvas.Button("OfferCollect", Text("offerCollectMess"), 0, -255, complete);
    }

    private static void DrawQuiz(ServiceCanvas canvas, Action complete)
    {
        var day = Clock.Now.DayOfYear;
        int[] clue = day % 2 == 0 ? [day % 4 + 1, day % 5 + 1] : [day % 3 + 1, day % 4 + 1, day % 5 + 1];
        // The sum of the runs plus one gap between neighbours, the shortest row that holds them.
        // Day 10 gives the clue 3 1, so 3 + 1 + 1 = 5 cells.
        var cells = clue.Sum() + clue.Length - 1;
        canvas.Body(Text("offerQuizQuestionMess"), 235);
        canvas.Picture("Offer Clue.png", 0, 60);
        canvas.Line(string.Join("   ", clue), 0, 60, 0.8f);
        var hint = canvas.Body(Text("offerQuizHintMess"), -5, 0.32f).Tinted(ServiceCanvas.Teal).Hidden();

        for (var i = 0; i < 4; i++)
        {
            // Four numbers in a row that always include the right one: second on even days, third
            // on odd ones. Day 10 offers 4, 5, 6 and 7. A wrong choice only uncovers the hint, and
            // the task stays open.
            var answer = cells - (day % 2 + 1) + i;
            canvas.Button(
                answer == cells ? "OfferCollect" : $"OfferWrong{i}",
                $"{answer}",
                i % 2 == 0 ? -135 : 135,
                i < 2 ? -160 : -258,
                answer == cells ? complete : () => hint.hidden = false,
                ButtonStyle.SmallSecondary
            );
        }
    }

    /// <summary>
    /// A tally of 5, binary 101, means that the offers at 0 and 2 are done and the one at 1 is
    /// open.
    /// </summary>
    private bool IsDone(int index) => (done.Value & 1 << index) != 0;

    private void Open()
    {
        screen = ServiceScreen.OpenPanel("Offerwall", PanelSize.Medium, Text("offerwallTitleMess"), closed);
        var allDone = Enumerable.Range(0, Offers.Length).All(IsDone);
        screen.Canvas.Body(Text(allDone ? "offerwallDoneMess" : "offerwallIntroMess"), 262, 0.34f);
        for (var i = 0; i < Offers.Length; i++)
            DrawRow(i, FirstRowY - i * RowStep);
        screen.Canvas.Line(Text("offerwallFooterMess"), 0, -278, 0.28f, ServiceCanvas.Teal);
    }

    private void DrawRow(int index, float y)
    {
        var (canvas, offer) = (screen.Canvas, Offers[index]);
        if (IsDone(index))
        {
            canvas.Picture("Offer Row Done.png", 0, y);
        }
        else
        {
            canvas.PictureButton($"Offer{offer.Name}", "Offer Row", 0, y, () => Begin(index));
            canvas.Line($"+{offer.Tokens}", 158, y + 2, 0.46f);
        }
        canvas.Picture($"Offer {offer.Name}.png", -205, y + 2);
        canvas.Line(Text($"offer{offer.Name}Mess"), -15, y + 2, maxWidth: 275);
    }

    private void Begin(int index)
    {
        // The day is fixed when the task opens: one begun before midnight and finished after it
        // counts for the old day, and the new list shows the offer open again.
        var (offer, day) = (Offers[index], done.Day);
        var task = ServiceScreen.OpenPanel("Offer", PanelSize.Medium, Text($"offer{offer.Name}Mess"));
        offer.Draw(
            task.Canvas,
            () =>
            {
                // Marked before paying, because the wall flushes the preferences as it pays, and
                // the mark must be among what is flushed. The OR keeps the other bits: 1 becomes 5
                // when the offer at 2 is finished.
                done.Count(day, tasks => tasks | 1 << index);
                earned(offer.Tokens);
                ServiceScreen.PlaySound("questprogress");
                task.Close();
                screen.Close();
                Open();
            }
        );
    }

    private sealed record Offer(string Name, int Tokens, Action<ServiceCanvas, Action> Draw);
}
