/*
 * Shows a survey as a chain of panels: the questions in turn, then the thanks, or a single panel
 * when the day's surveys are used up. Each panel comes from Turn, which closes the one before it.
 * Which answer is chosen is not recorded, as all the buttons of a question lead to the same next
 * step.
 */
namespace Quiltara.Services;

/// <summary>A survey: three questions, one after the other, and a word of thanks.</summary>
internal sealed class SurveyPage(string currency, int amount, Action completed, Action closed)
{
    private const int QuestionsPerSurvey = 3;
    private const int QuestionCount = 6;
    private const int AnswerCount = 3;

    /// <summary>
    /// Null until the first Turn, and until then Cancel does nothing.
    /// </summary>
    private ServiceScreen? screen;

    /// <summary>Opens the day's first or a later survey.</summary>
    public void Begin(int survey) => Ask(survey, step: 0);

    public void SayComeBackTomorrow()
    {
        var canvas = Turn();
        canvas.Picture("Duck Asleep.png", 0, 125);
        canvas.Body(Text("surveyLimitMess"), -10);
        canvas.Button("SurveyDone", Text("okMess"), 0, -255, Cancel);
    }

    public void Cancel() => screen?.Cancel();

    private static string Text(string key) => TextHandler.GetString(key);

    private ServiceCanvas Turn()
    {
        screen?.Close();
        screen = ServiceScreen.OpenPanel("Survey", PanelSize.Medium, Text("surveyTitleMess"), closed);
        return screen.Canvas;
    }

    private void Ask(int survey, int step)
    {
        var canvas = Turn();
        canvas.Line($"{step + 1} / {QuestionsPerSurvey}", -200, 222, colour: ServiceCanvas.Teal);
        DrawReward(canvas, 175, 222);

        // Successive surveys walk through the six questions and wrap round: survey 0 asks 1 to 3,
        // survey 1 asks 4 to 6, and survey 2 starts at 1 again.
        var number = (survey * QuestionsPerSurvey + step) % QuestionCount + 1;
        var question = canvas.Body(Text($"surveyQuestion{number}Mess"), 0, 0.42f);
        // Raised by half its height, so that a longer question sits higher and keeps clear of the
        // answers, the first of which is at 0.
        question.localPositionY = 120 + canvas.HeightOf(question) / 2;

        Action next = step + 1 < QuestionsPerSurvey ? () => Ask(survey, step + 1) : Thank;
        for (var i = 1; i <= AnswerCount; i++)
            canvas.Button(
                $"SurveyAnswer{i}",
                Text($"surveyAnswer{i}Mess"),
                0,
                100 - 100 * i,
                next,
                ButtonStyle.Secondary
            );
        canvas.Line(Text("surveyFooterMess"), 0, -282, 0.28f, ServiceCanvas.Teal);
    }

    private void Thank()
    {
        // Called before the thanks are drawn, so the reward is already recorded however the player
        // leaves that panel.
        completed();
        ServiceScreen.PlaySound("questprogress");
        var canvas = Turn();
        canvas.Picture("Duck Cheering.png", 0, 125);
        canvas.Line(Text("surveyThanksMess"), 0, -30, 0.5f);
        DrawReward(canvas, 0, -120);
        canvas.Button("SurveyDone", Text("okMess"), 0, -255, Cancel);
    }

    private void DrawReward(ServiceCanvas canvas, float x, float y)
    {
        canvas.Picture($"Reward {currency}.png", x, y);
        canvas.Line($"+{amount}", x + 24, y, 0.42f, maxWidth: 100);
    }
}
