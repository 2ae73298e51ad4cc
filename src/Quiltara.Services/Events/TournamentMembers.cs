namespace Quiltara.Services;

/// <summary>
/// Which accounts have an entry in which tournament, kept in the cloud folder, so that a device new to an account is
/// given the tournament that the account is in, whichever day it comes, as a shared schedule would give it.
/// </summary>
internal static class TournamentMembers
{
    private const string FileName = "tournament-members.txt";

    /// <summary>Far more than the tournaments that can still run, for the few accounts that share a folder.</summary>
    private const int Kept = 200;

    /// <summary>Notes that the account has an entry in the tournament.</summary>
    public static void Note(string eventId, string? account)
    {
        if (string.IsNullOrEmpty(account))
            return;
        var line = $"{eventId} {account}";
        var lines = Lines();
        if (!lines.Contains(line))
            CloudFolder.Share(FileName, string.Join('\n', lines.Append(line).TakeLast(Kept)));
    }

    /// <summary>The ids of the tournaments that the account has an entry in.</summary>
    public static IEnumerable<string> TournamentsOf(string account) =>
        Lines().Select(line => line.Split(' ')).Where(cells => cells is [_, var of] && of == account).Select(c => c[0]);

    private static string[] Lines() =>
        CloudFolder.Shared(FileName).FirstOrDefault()?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
