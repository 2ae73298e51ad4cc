using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>One day of the bot's play, as an onlooker would note it.</summary>
internal sealed class Day(int number)
{
    public int Number => number;

    public int Puzzles { get; set; }

    /// <summary>From the launch to closing the game, or to the first puzzle that could not be paid for.</summary>
    public double Minutes { get; set; }

    public bool RanOutOfTokens { get; set; }

    public int FewestTokens { get; set; } = int.MaxValue;

    public Goods Wallet { get; set; }

    /// <summary>The place in the tournament that evening; 0 for none.</summary>
    public int Place { get; set; }

    public int Points { get; set; }

    public int Adverts { get; set; }

    public int Lessons { get; set; }

    /// <summary>The popups and pages that the bot did not ask for.</summary>
    public List<Popup.popupid> Popups { get; } = [];

    /// <summary>Those that want something of the player: money, a rating or an account.</summary>
    public int Pitches => Popups.Count(IsPitch);

    /// <summary>Those that tell of something won, other than the picture and the chest that end every puzzle.</summary>
    public int Prizes => Popups.Count(id => !IsPitch(id) && id is not (THEMED_SECTION_BEATEN or SHOW_SECTION_REWARD));

    private static bool IsPitch(Popup.popupid id) =>
        id
            is (>= STORE_MENU and <= SPECIALS_ADVERT)
                or (>= PROMOTE_THE_SALE and <= PROMOTE_SPECIALOFFER4)
                or STORE_BUY_A_PACK
                or RATE_THIS_APP
                or CLOUD_MAIN_MENU;
}

/// <summary>The bot's days, and the figures by which the game is balanced.</summary>
internal sealed class Diary
{
    public List<Day> Days { get; } = [];

    public Day Today => Days[^1];

    public int Puzzles => Days.Sum(day => day.Puzzles);

    /// <summary>The place at the end of each tournament.</summary>
    public List<int> FinalPlaces { get; } = [];

    public int CardsClaimed { get; set; }

    public int Count(Popup.popupid id) => Days.Sum(day => day.Popups.Count(met => met == id));

    public double PerPuzzle(Func<Day, int> count) => (double)Days.Sum(count) / Puzzles;

    public override string ToString() =>
        string.Join(
            '\n',
            [
                "day puzzles minutes fewest-tokens tokens  coins prizes pitches lessons adverts points place",
                .. Days.Select(day =>
                    $"{day.Number, 3} {day.Puzzles, 7} {day.Minutes, 7:F0} {day.FewestTokens, 13} {day.Wallet.Tokens, 6} "
                    + $"{day.Wallet.Coins, 6} {day.Prizes, 6} {day.Pitches, 7} {day.Lessons, 7} {day.Adverts, 7} "
                    + $"{day.Points, 6} {day.Place, 5}{(day.RanOutOfTokens ? "  ran out of tokens" : "")}"
                ),
                $"{Puzzles} puzzles. For each: {PerPuzzle(day => day.Prizes):F2} prizes, "
                    + $"{PerPuzzle(day => day.Pitches):F2} pitches, {PerPuzzle(day => day.Adverts):F2} adverts.",
                $"Final places: {string.Join(", ", FinalPlaces)}. Event cards claimed: {CardsClaimed}.",
                .. Days.SelectMany(day => day.Popups)
                    .CountBy(id => id)
                    .OrderByDescending(kind => kind.Value)
                    .Select(kind => $"{kind.Value, 4} {kind.Key}"),
            ]
        );
}
