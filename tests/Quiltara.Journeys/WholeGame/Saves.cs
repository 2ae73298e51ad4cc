namespace Quiltara.Journeys;

public enum Career
{
    New,
    MidGame,
    LateGame,
}

/// <summary>Closed games at three points of a player's career.</summary>
internal static class Saves
{
    public static Player Of(Career career, PlayerSetup setup)
    {
        if (career == Career.New)
            return Player.Install(setup);

        int seed = setup.Seed;
        return Player.New(setup).WaitOutStartUp().Do(() => Advance(career, new Random(seed))).Step(2).Close();
    }

    /// <summary>Stars that would take a monkey days to earn, so that it meets the cards and prizes too. Call inside the game.</summary>
    public static void AdvanceInTheRunningPass()
    {
        var pass = StarPass.Running;
        if (pass.AwardsStars)
            pass.StarsHeld = Math.Max(pass.StarsHeld, pass.StarsNeededForLevel(Rng.Source.Next(StarPass.Levels)));
    }

    private static void Advance(Career career, Random random)
    {
        bool isLate = career == Career.LateGame;
        PlayerProgress.CheatToBeatThisMap(Packs.FirstTime, 0);
        PlayerProgress.CheatToBeatThisMap(Packs.Main, isLate ? random.Next(3) : random.Next(150, 249));
        if (isLate)
        {
            // Packs that are one or two puzzles short bring on the rewards for finishing them.
            foreach (var pack in PackTable.Standard.Concat(PackTable.Volumes).Select(pack => pack.Number))
            {
                if (pack is not (Packs.Main or Packs.Arcade or Packs.FirstTime) && random.Next(8) > 0)
                    PlayerProgress.CheatToBeatThisMap(pack, random.Next(3));
            }
            foreach (int card in Enumerable.Range(0, PlayerProgress.ArcadeCards).Where(_ => random.Next(10) > 0))
                PlayerProgress.MarkGachaAsBeaten(card, false);
            PlayerProgress.SetEverBeenInAnEvent();
            Array.Fill(Tutorials.lessonStatus, 1);
        }
        PlayerProgress.ResetAllNumCompleted();
        bool isPoor = random.Next(4) == 0;
        PlayerProgress.SetTokens(isPoor ? 0 : random.Next(isLate ? 600 : 40));
        PlayerProgress.SetCoins(isPoor ? 0 : random.Next(isLate ? 5000 : 200));
        PlayerProgress.SetToSaveEverything();
    }
}
