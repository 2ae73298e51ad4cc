using System.Text.Json.Nodes;

namespace Quiltara.Journeys;

/// <summary>Steps that only cloud save's journeys need.</summary>
internal static class CloudSteps
{
    extension(Player player)
    {
        /// <summary>Records puzzles as solved, without playing them, and gives the upload time.</summary>
        public Player Solving(int pack, params int[] puzzles) =>
            player
                .Do(() =>
                {
                    using var _ = FrontEnd.comp.WithCurrentPack(pack);
                    foreach (int puzzle in puzzles)
                    {
                        PlayerProgress.OpenMiniPuzzle(puzzle, quick: true);
                        PlayerProgress.QuicklyMarkPuzzleStatus(pack, puzzle, PuzzleStatus.Completed);
                    }
                    PlayerProgress.ResetAllNumCompleted();
                })
                .Wait(0.2);

        public int[] Solved(int pack = Packs.Main) =>
            player.Read(() =>
                PlayerProgress
                    .NormalPuzzlesStatus[pack]
                    .Index()
                    .Where(puzzle => PuzzleStatus.IsCompleted(puzzle.Item))
                    .Select(puzzle => puzzle.Index)
                    .ToArray()
            );

        /// <summary>The main pack's puzzles that a user's document lists as completed.</summary>
        public int[] SolvedInCloud(string? user) =>
            [
                .. JsonNode.Parse(player.CloudDocument(user)!)!["packs"]!
                    .AsArray()
                    .First(pack => (string?)pack?["a_name"] == "GrandMap")!["completedPuzzles"]!
                    .AsArray()
                    .Select(puzzle => (int)puzzle!),
            ];

        public bool IsToldOfCloudProgress => player.Read(() => Popup.comp.cloudnotificationcontrol > 0);

        /// <summary>Clicks a gift of 500 coins, and tells how many coins came of it.</summary>
        public int Redeem(string id, int clicks = 1, string json = """{ "coins": 500 }""")
        {
            int before = player.Wallet().Coins;
            player.Do(() => Support.HS_OnClickedJsonAttachmentEvent(json, id, clicks)).Wait(0.5).DismissPopups();
            return player.Wait(0.2).Wallet().Coins - before;
        }

        /// <summary>Clicks a control of the developer panel by how its text ends or begins.</summary>
        public Player TapInPanel(string text) =>
            player.Tap(
                player.Read(() =>
                {
                    var centre = Gui.Shown.First(c => c.Text.StartsWith(text) || c.Text.EndsWith(text)).Box.Centre;
                    return (centre - Screen.Size / 2)
                        * new Vector2(1, -1)
                        * 2
                        * Screen.OrthographicSize
                        / Screen.Height;
                })
            );
    }
}
