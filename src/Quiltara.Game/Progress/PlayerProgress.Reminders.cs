/*
 * Turns the player's state into local notifications, each a delay in seconds with a text.
 * SetupStandardLocalNotifications works out one base delay for tomorrow, from which the daily
 * series and the tournament's daily reminders count their days, and adds reminders for offers and
 * events that are running. RemindWhenTokensAreLow is a separate path, spaced by its own time
 * stamp. Both end in PreLocalNotifications, which drops a delay that is not positive, so the
 * helpers subtract without checking.
 */
namespace Quiltara.Game;

// When the player is reminded of the game, and with which text. Delays are seconds from now.
public static partial class PlayerProgress
{
    private const int MostTokensForReminder = 9;
    /// <summary>
    /// Must equal the number of texts that MakeDailyReminderTexts returns and fit the 20 slots of
    /// dailynagstrings; a larger count would take in empty texts.
    /// </summary>
    private const int ReminderCount = 13;

    // The last three are for someone who has been away for more than a week.
    private const int FirstWeekReminderCount = 10;

    /// <summary>The texts of the daily reminders, made for the first schedule of the run.</summary>
    public static readonly string[] dailynagstrings = Filled(20, "");

    /// <summary>The short time stamp of the last reminder about tokens; 0 for none.</summary>
    public static int lasttimeforrechargednotification;

    /// <summary>Schedules a notification, unless its time has passed.</summary>
    public static void PreLocalNotifications(int secondsfromnow, string text)
    {
        if (secondsfromnow > 0)
            LocalNotifications.CreateNew(secondsfromnow, text, "");
    }

    /// <summary>Schedules three months of reminders, and those for whatever is running. Cancel the old ones first.</summary>
    public static void SetupStandardLocalNotifications()
    {
        var now = Clock.Now;

        // This time tomorrow, or ten in the morning if that is earlier.
        int tomorrow = now.Hour < 11 ? Day - 2 * Minute : Day + 10 * Hour - SecondOfDay(now);
        Remind(tomorrow, now.Second % 2 == 1 ? "QZlocalnotificationnagMess" : "QZlocalnotificationnag2Mess");
        RemindInLaterDays(tomorrow);

        // Seconds are left out, so at 09:30:40 the evening reminder falls at 19:00:40. From noon
        // on the next morning is used: at 14:00 the delay is 24 + 8 - 14 = 18 hours, which is
        // 08:00.
        int sinceMidnight = now.Hour * Hour + now.Minute * Minute;
        if (now.Hour <= 11)
            Remind(19 * Hour - sinceMidnight, "QZlocalnotificationeveningMess");
        else
            Remind(Day + 8 * Hour - sinceMidnight, "QZlocalnotificationmorningMess");

        RemindOfOffers(now);
        if (EventPass.comp.InAnEventActive() && !EventPass.comp.HasUserCollectedEverything())
            RemindOfPass(EventPass.comp.HowLongToRun(), EventPass.comp.GetEventNameString());
        if (MosaicEventPass.comp.IsAMosaicEventActive() && !MosaicEventPass.comp.HasUserCollectedEverything())
            RemindOfPass(MosaicEventPass.comp.HowLongToRun(), MosaicEventPass.comp.GetMosaicEventNameString());
        if (Tournaments.IsATournamentActive())
            RemindOfTournament(tomorrow);
    }

    private static void Remind(int delay, string textKey) =>
        PreLocalNotifications(delay, TextHandler.GetString(textKey));

    /// <summary>
    /// Shuffle passes a length as the end and indexes with the result, so the end itself must stay
    /// excluded.
    /// </summary>
    private static int RandomBetween(int start, int end) => TextDataCreator.GetIntRandomRange(start, end);

    private static void RemindWhenTokensAreLow()
    {
        if (Tokens > MostTokensForReminder)
            return;
        if (lasttimeforrechargednotification != 0 && GetBigTimeStamp() - lasttimeforrechargednotification <= 2 * Hour)
            return;

        // At night the reminder waits for the morning.
        var now = Clock.Now;
        // The remainder gives the hours to 8 o'clock, across midnight too: 12 at 20:00 and 6 at
        // 02:00, and the half hour makes both 08:30. Minutes past the hour are not taken off, so
        // 20:40 gives 09:10.
        int delay = now.Hour is >= 7 and <= 19 ? Hour / 2 : (32 - now.Hour) % 24 * Hour + Hour / 2;
        Remind(delay, now.Second % 2 == 1 ? "QZlocalnotificationnagtokensMess" : "QZlocalnotificationnagtokens2Mess");
        lasttimeforrechargednotification = GetBigTimeStamp();
    }

    // Daily for a week, then every second day, then every fifth.
    private static void RemindInLaterDays(int tomorrow)
    {
        if (dailynagstrings[0].Length == 0)
            MakeDailyReminderTexts().CopyTo(dailynagstrings, 0);
        // A range of an array is a copy, so the shuffles leave dailynagstrings in its built order,
        // with the three later texts at the end, out of reach of the next schedule's first
        // shuffle.
        string[] texts = dailynagstrings[..ReminderCount];

        Shuffle(texts.AsSpan(0, FirstWeekReminderCount));
        for (int day = 1; day <= 6; day++)
            PreLocalNotifications(tomorrow + day * Day, texts[day - 1]);

        Shuffle(texts);
        // Counted from tomorrow, the 13 texts cover days 7 to 31 in steps of two, then days 33 to
        // 93 in steps of five, so each text comes once in each round.
        foreach (var (firstDay, interval) in new[] { (7, 2), (33, 5) })
        {
            for (int i = 0; i < texts.Length; i++)
                PreLocalNotifications(
                    tomorrow + (firstDay + i * interval) * Day + RandomBetween(0, 8 * Hour),
                    texts[i]
                );
        }

        static void Shuffle(Span<string> items)
        {
            for (int swap = 0; swap < 20; swap++)
            {
                int a = RandomBetween(0, items.Length);
                int b = RandomBetween(0, items.Length);
                (items[a], items[b]) = (items[b], items[a]);
            }
        }
    }

    private static string[] MakeDailyReminderTexts()
    {
        FrontEnd.comp.FindAnIncompletePack();
        int pack = FrontEnd.incompletepacknumber;
        string packName = pack == Packs.None ? "" : FrontEnd.comp.GetNameOfPack(pack);
        string longTime = TextHandler.GetString("QZlocalnotificationnaglongtimeMess");
        int beaten = Popup.comp.GetTotalNumberOfPuzzlesBeaten();
        // The goal named in the text is the next full hundred: 250 beaten gives 300. It is at most
        // 100 above the number beaten, so this test keeps it below the total.
        bool hasAHundredLeft = beaten < FrontEnd.comp.howmanypuzzlesinmainstream() - 100;

        return
        [
            Early(1),
            Early(2),
            pack == Packs.None
                ? longTime
                : Info.ReplaceFirst(FillIn(Early(3), "[X]", FrontEnd.puzzleslefttocompletethispack), "[Y]", packName),
            NamingPack(Early(4), otherwise: longTime),
            hasAHundredLeft ? FillIn(FillIn(Early(5), "[X]", beaten), "[Y]", beaten / 100 * 100 + 100) : Early(7),
            Early(6),
            Early(7),
            NamingPack(Early(8), otherwise: Early(7)),
            NamingPack(Early(9), otherwise: Early(1)),
            Early(10),
            Late(1),
            Late(2),
            Late(3),
        ];

        static string Early(int number) => TextHandler.GetString($"QZlocalnotificationsdaytwotoseven{number}Mess");
        static string Late(int number) => TextHandler.GetString($"QZlocalnotificationsdaysevenplus{number}Mess");
        string NamingPack(string text, string otherwise) =>
            pack == Packs.None ? otherwise : Info.ReplaceFirst(text, "[X]", packName);
    }

    // An hour before each ends.
    private static void RemindOfOffers(DateTime now)
    {
        const string runningOut = "QZlocalnotificationrunoutMess";
        // A SaleEndDate that does not read as year, month and day, such as 0, fails the parse and
        // gives no reminder instead of an exception.
        if (
            (CoinsOnSale || TokensOnSale)
            && DateTime.TryParseExact(
                $"{SaleEndDate}",
                "yyyyMMdd",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var lastDay
            )
        )
            // An hour before its last day's midnight, in real seconds from now.
            Remind(SecondsUntil(lastDay.AddHours(23)), runningOut);
        if (CoinsOnSpecialOffer == 1 || TokensOnSpecialOffer == 1)
            Remind(SpecialOfferTimeStamp - GetBigTimeStamp() - Hour, runningOut);
    }

    private static void RemindOfPass(int secondsLeft, string name)
    {
        // With at least two hours left, the delay of 45 minutes below still leaves the player an
        // hour and a quarter.
        if (secondsLeft < 2 * Hour)
            return;
        string key =
            secondsLeft < Day ? "QZlocalnotificationeventnearlyfinishedMess"
            : RandomBetween(0, 10) > 4 ? "QZlocalnotificationeventnudgeMess"
            : "QZlocalnotificationeventactiveMess";
        PreLocalNotifications(45 * Minute, Info.ReplaceFirst(TextHandler.GetString(key), "[X]", name));
    }

    private static void RemindOfTournament(int tomorrow)
    {
        int left =
            Tournaments.comp.GetSimpleTournamentStartTimeStamp()
            + Tournaments.comp.GetSimpleTournamentTimeLengthInSeconds()
            - GetBigTimeStamp();
        // With five hours left this delay is minus one hour and is dropped, while the next is two
        // hours and is kept.
        Remind(left - 6 * Hour, "QZlocalnotificationtournamentlastday6hoursMess");
        Remind(left - 3 * Hour, "QZlocalnotificationtournamentlastday3hoursMess");
        // The division drops part days: three and a half days left give days 1 and 2, and less
        // than two days give none.
        for (int day = 1; day < left / Day; day++)
            Remind(
                tomorrow + day * Day + RandomBetween(Hour / 2, 2 * Hour),
                "QZlocalnotificationtournamentfirst4hoursMess"
            );
    }
}
