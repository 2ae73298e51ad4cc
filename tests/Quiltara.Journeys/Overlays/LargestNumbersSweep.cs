namespace Quiltara.Journeys;

/// <summary>
/// Every count on the top bar at the largest value that its bound allows, on every screen that shows it and in every
/// language: each text keeps clear of its neighbours and of the screen's edge.
/// </summary>
public sealed class LargestNumbersSweep
{
    private const int Most = 1_000_000_000;

    // The counters of the top bar and the store's copies of them.
    private static readonly string[] Counters =
    [
        "vcText",
        "tokensText",
        "newstorevcText",
        "Hudframestext",
        "Hudbombstext",
        "Hudcoachestext",
        "progressText",
        "HelperButtonBombNumber",
        "HelperButtonEdgesNumber",
        "HelperButtonCoachNumber",
    ];

    public enum Screen
    {
        Map,
        Board,
        Store,
        PagedStore,
        GalleryPicture,
    }

    public static TheoryData<string, Screen> Rows()
    {
        var rows = new TheoryData<string, Screen>();
        foreach (var language in Languages.Names)
        {
            foreach (var screen in Enum.GetValues<Screen>())
                rows.Add(language, screen);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryCountKeepsClearOfItsNeighbours(string language, Screen screen)
    {
        using var player = Player.AfterTutorial(new() { Language = language }).HavingSolved(Packs.Summer);
        player.Do(() =>
        {
            PlayerProgress.SetCoins(Most);
            PlayerProgress.coinsshowing = Most;
            PlayerProgress.SetTokens(Most);
            PlayerProgress.OldTokensBeforeReward = Most;
            (PlayerProgress.Bombs, PlayerProgress.Edges, PlayerProgress.Coaches) = (Most, Most, Most);
        });
        switch (screen)
        {
            case Screen.Map:
                player.JumpToMap(Packs.Main).DismissPopups();
                break;
            case Screen.Board:
                player.OpenPuzzle(Packs.Main, 150);
                break;
            case Screen.Store or Screen.PagedStore:
                player.JumpToMap(Packs.Main).DismissPopups();
                player.OpenStore(scrolling: screen == Screen.Store);
                break;
            default:
                player.OpenGallery().OpenGalleryPicture(Packs.Summer);
                break;
        }
        player.Wait(1).Screenshot($"numbers/{screen}-{language}");

        var shown = player
            .Look()
            .Where(seen => Counters.Contains(seen.Id) && seen.Drawn is not null && !string.IsNullOrEmpty(seen.Text))
            .ToArray();
        Assert.Contains(shown, seen => seen.Text == $"{Most}");
        foreach (var (one, other) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
        {
            // The scrolling store draws its own copy of each balance over the bar's.
            if (IsCopy(one.Id, other.Id))
                continue;
            if (one.Drawn!.Value.Overlaps(other.Drawn!.Value))
                Assert.Fail($"{screen} in {language}: \"{one.Text}\" ({one.Id}) meets \"{other.Text}\" ({other.Id}).");
        }
        Assert.All(shown, seen => Assert.InRange(seen.Drawn!.Value.X, -320, 320 - seen.Drawn.Value.Width));
    }

    private static bool IsCopy(string one, string other) =>
        one == other || (one, other) is ("vcText", "newstorevcText") or ("newstorevcText", "vcText");
}
