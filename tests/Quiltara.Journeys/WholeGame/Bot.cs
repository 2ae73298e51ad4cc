using System.Text.RegularExpressions;
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

/// <summary>
/// Someone who plays every day, buys nothing and watches no video. It acts by touch on what the screen shows, and
/// never learns an answer except by working it out. Only its <see cref="Diary"/> looks into the game.
/// </summary>
/// <param name="album">The screenshots' group, for the first sight of each thing that the bot meets.</param>
internal sealed partial class Bot(Player player, double minutesADay, string? album = null)
{
    /// <summary>Every so many days the bot plays a small pack for a change.</summary>
    private const int DaysBetweenChanges = 4;

    private const int PuzzlesBetweenPhotographs = 50;
    private const double SecondsToAdmireTheQuilt = 8;

    private readonly Random whim = new(1);
    private readonly HashSet<string> photographed = [];
    private bool wantsHint;

    public Diary Diary { get; } = new();

    /// <summary>Launches the game, plays for the day's minutes or until the tokens run out, and closes it until tomorrow.</summary>
    public void PlayADay()
    {
        var launched = player.Now;
        var today = new Day(Diary.Days.Count + 1);
        Diary.Days.Add(today);
        player.Open().WaitOutStartUp();
        if (today.Number == 1)
            LearnToPlay();

        ClearTheWay();
        Photograph($"menu-after-{Diary.Puzzles / PuzzlesBetweenPhotographs * PuzzlesBetweenPhotographs}");
        CollectTournamentResult();
        var pack = today.Number % DaysBetweenChanges == 0 ? Packs.Summer : Packs.Main;
        player.OpenPack(pack);
        WaitForMap();
        Think(SecondsToAdmireTheQuilt);
        if (today.Number == 1)
            LookAtOptions();
        if (pack == Packs.Main)
            FollowQuests();

        while ((player.Now - launched).TotalMinutes < minutesADay && !today.RanOutOfTokens)
        {
            if (TilesToTry() is { Length: > 0 } tiles)
                today.RanOutOfTokens = !tiles.Any(TryToPlay);
            else
                GoBackToTheMainPack();
        }
        today.Minutes = (player.Now - launched).TotalMinutes;

        Photograph($"map-after-{Diary.Puzzles / PuzzlesBetweenPhotographs * PuzzlesBetweenPhotographs}");
        LookAtTournament();
        today.Wallet = player.Wallet;
        player.Close().Now = launched.AddDays(1);
    }

    /// <summary>Open puzzles first, then the one that the map points at, then any that is left.</summary>
    private int[] TilesToTry()
    {
        var (icons, pointedAt) = player.Read(Sight.Map);
        return
        [
            .. Enumerable
                .Range(0, icons.Length)
                .Where(tile => icons[tile] is not null)
                .OrderBy(tile => (!icons[tile]!.Contains("Unlocked"), tile != pointedAt, whim.Next()))
                .Take(10),
        ];
    }

    /// <summary>Reads a tile's title box and plays the puzzle, unless it asks for a video or for more than the bot has.</summary>
    private bool TryToPlay(int tile)
    {
        WaitForMap();
        player.Tap(player.Tile(tile)).Wait(0.4);
        var price = player.Read(() => Sight.TextOf(Titles.comp.titleboxCost));
        var isAffordable = Regex.Match(price, @"\d+") is { Success: true } amount
            ? price.Contains(player.TextOf("coinsMess")) || int.Parse(amount.Value) <= player.Read(Sight.Tokens)
            : price == "";
        if (!isAffordable)
        {
            player.CloseTitleBox();
            return false;
        }

        Photograph("title-box");
        player.Tap(() => Titles.comp.titleboxtickButton);
        WaitFor("the board", () => Grid.comp.viewMode == 0);
        Diary.Today.FewestTokens = Math.Min(Diary.Today.FewestTokens, player.Wallet.Tokens);
        Solve();
        Diary.Today.Puzzles++;
        WaitForMap();
        return true;
    }

    /// <summary>Reads the quests, and does those that ordinary play would never meet.</summary>
    private void FollowQuests()
    {
        player.Tap("progressbox").WaitForPopup(popupid.PROFILE_MENU);
        var open = player.TapPopupButton(0).WaitForPopup(popupid.QUESTS_MENU).Texts();
        ClearTheWay(askedFor: popupid.QUESTS_MENU);
        wantsHint = Asks("questonerevealMess") || Asks("questrevealMess");
        if (Asks("questreplayMess"))
            TryToPlay(Array.IndexOf(player.Read(Sight.Map).Icons, null));

        bool Asks(string key) => open.Any(text => player.TextOf(key).Split("[X]").All(text.Contains));
    }

    private void GoBackToTheMainPack()
    {
        player.LeaveMap().OpenPack(Packs.Main);
        WaitForMap();
    }

    // The game keeps pointing the button out until it has been pressed once.
    private void LookAtOptions()
    {
        player.Pause();
        ClearTheWay(askedFor: popupid.MAIN_GAME_PAUSE);
    }

    private void LookAtTournament()
    {
        if (!player.CanTap(() => Info.comp.OfferBarTournamentButton))
            return;
        player.Tap(() => Info.comp.OfferBarTournamentButton).WaitForPopup(popupid.SHOWING_TOURNAMENT_TABLE).Wait(1);
        (Diary.Today.Place, Diary.Today.Points) = (
            player.Place,
            player.Read(() => PlayerProgress.SimpleTournamentpointsheld)
        );
        ClearTheWay(askedFor: popupid.SHOWING_TOURNAMENT_TABLE);
    }

    private void CollectTournamentResult()
    {
        if (!player.CanTap("TournamentGarland"))
            return;
        player.OpenTournament().Wait(1);
        if (player.SeesText(player.TextOf("QZtournamentfinishedMess")))
        {
            Photograph("tournament-result");
            Diary.FinalPlaces.Add(player.Place);
            player.TapTournamentInfo();
        }
        ClearTheWay(askedFor: popupid.SHOWING_TOURNAMENT_TABLE);
    }

    private void Photograph(string name)
    {
        if (album is not null && photographed.Add(name))
            player.Screenshot($"{album}/{photographed.Count:000}-{name}");
    }
}
