namespace Quiltara.Game;

/// <summary>
/// What an account can have once (a card, a prize, a pass) is paid only once a fresh read of its cloud document has
/// been merged: another device of the player's may have taken it since this one last read. Offline, or when the
/// cloud does not answer, the device acts on what it knows, and the merge keeps each thing taken once.
/// </summary>
public static class OnceOnly
{
    /// <summary>How long the merge of the fresh read may take to come, in seconds of real time.</summary>
    private const float SecondsToWaitForTheMerge = 1;

    /// <summary>
    /// A taking waits for its read; a second meanwhile is not taken. The flag lives on the cloud's component, which
    /// each launch makes anew, so that a game quit during a read starts free.
    /// </summary>
    public static bool IsChecking => CloudSaving.Instance.isTakingOnceOnly;

    /// <summary>
    /// Reads and merges, then gives the thing (pays it, or begins to sell it) if <paramref name="isStillOwed"/> still
    /// says so, and otherwise calls <paramref name="taken"/>, so that the page can show it as the account has it.
    /// </summary>
    public static void Take(Func<bool> isStillOwed, Action give, Action? taken = null)
    {
        var cloud = CloudSaving.Instance;
        if (cloud.isTakingOnceOnly)
            return;
        cloud.isTakingOnceOnly = true;
        cloud.AfterFreshRead(() => cloud.StartTask(AfterTheMerge()));

        IEnumerator AfterTheMerge()
        {
            // The game merges in the frames of the screens that allow it, never under an open puzzle.
            float deadline = Time.RealElapsed + SecondsToWaitForTheMerge;
            while (cloud.appropriatetomergecloudandplayerprefs && Time.RealElapsed < deadline)
                yield return null;
            // Over a solved puzzle the merge waits for the map, so what can be had once is taken from the read now.
            if (
                cloud.appropriatetomergecloudandplayerprefs
                && cloud.Copy is { } read
                && !PlayerProgress.HoldsAnAccountSignedOutOf
            )
                PlayerProgress.TakeWhatIsHadOnce(read);
            cloud.isTakingOnceOnly = false;
            if (isStillOwed())
                give();
            else
                taken?.Invoke();
        }
    }
}
