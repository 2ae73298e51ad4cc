/*
 * Checks what puzzles cost and pay, and what opens a pack, a volume or a quest. Progress lives in
 * static fields of PlayerProgress, so it outlasts a test: the constructor and Dispose both clear
 * it. A test then sets progress through Complete, writes a data file where prices or rewards
 * matter, and asks the catalogue or the menu.
 */
namespace Quiltara.Game.Tests;

public sealed class PricesAndLocksTests : CatalogueFixture
{
    private const int WildAnimals = 8;

    public PricesAndLocksTests()
    {
        new SceneObject().AddComponent<Grid>();
        ClearProgress();
    }

    public override void Dispose()
    {
        ClearProgress();
        base.Dispose();
    }

    /// <summary>
    /// The price falls to 0 for two of these packs; the pet store's puzzle still costs 7 after the
    /// purchase.
    /// </summary>
    [Theory]
    [InlineData(Packs.PetStore, 7)]
    [InlineData(WildAnimals, 0)]
    [InlineData(Packs.NewYork, 0)]
    public void BuyingAPackMakesItsUnsolvedPuzzlesFree(int pack, int costOnceBought)
    {
        Write(PackTable.Get(pack).DataFile, Values("TOKENCOST", PackTable.WidthOf(pack), 7, 7));
        // New York's file is read by this explicit call; the other two rows get their prices
        // without one.
        if (pack == Packs.NewYork)
            Catalogue.setupNewYorkPuzzles();
        Menu.whichpuzzlepack = pack;
        Assert.Equal(7, Catalogue.getTokenCost(1));

        PlayerProgress.PackBought[pack] = 1;
        Complete(pack, 1);

        // Puzzle 0 is solved, so replaying it has the price of a timed challenge; puzzle 1 is not,
        // so its price shows the effect of the purchase. The initial cost stays at the 7 from the
        // file.
        Assert.Equal(PlayerProgress.getcostpertimedchallenge(false), Catalogue.getTokenCost(0));
        Assert.Equal((costOnceBought, 7), (Catalogue.getTokenCost(1), Catalogue.getInitialTokenCost(1)));
    }

    /// <summary>
    /// A stored 5 pays 50 to a holder of 20 tokens and 75 to a holder of 150, while a stored 60 is
    /// paid as it is. With 3 tokens, 9 solved puzzles give 10 and the tenth brings the full 60.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 0, 50)]
    [InlineData(5, 150, 0, 75)]
    [InlineData(60, 150, 0, 60)]
    [InlineData(60, 3, 9, 10)]
    [InlineData(60, 3, 10, 60)]
    public void ARewardSuitsTheTokensThatThePlayerHolds(int stored, int tokens, int solved, int reward)
    {
        Write("HVQZ_Puzzle", Values("SECTIONREWARDS", 20, stored));
        Catalogue.setupPuzzles();
        PlayerProgress.AllowSuppressDailyRewardIfHoldingLotsOfTokens = true;
        PlayerProgress.Tokens = tokens;
        // Solved in another pack than the one whose reward is asked for, so the count is not
        // limited to the main pack.
        Complete(Packs.Summer, solved);

        Assert.Equal(reward, Catalogue.getSectionRewardFromPack(0, Packs.Main));
    }

    [Theory]
    [InlineData(Packs.PetStore, Packs.Summer)]
    [InlineData(Packs.HomeSweetHome, Packs.Restaurant)]
    [InlineData(Packs.Paris, Packs.NewYork)]
    [InlineData(Packs.Farm, Packs.OnTheBeach)]
    [InlineData(14, Packs.Farm)]
    [InlineData(Packs.CandyStore, Packs.Royalty)]
    public void APackOpensWithTheLastPuzzleOfItsPredecessor(int pack, int predecessor)
    {
        // An unrelated pack is selected so that the last assertion can show that asking about a
        // lock leaves the selection alone.
        Menu.whichpuzzlepack = Packs.Winter;
        Complete(predecessor, PackTable.SizeOf(predecessor) - 1);
        Assert.True(Menu.IsThisPackLocked(pack));

        Complete(predecessor, PackTable.SizeOf(predecessor));
        Assert.False(Menu.IsThisPackLocked(pack));
        Assert.Equal(Packs.Winter, Menu.whichpuzzlepack);
    }

    [Fact]
    public void TheArcadeWaitsForTheWholeMainStream()
    {
        // Completes the main stream but for two puzzles in Paris, which has 225.
        foreach (var pack in PackTable.MainStream)
            Complete(pack.Number, pack.Number == Packs.Paris ? pack.Size - 2 : pack.Size);
        Assert.True(Menu.IsGachaLocked());
        Assert.True(Menu.FindAnIncompletePack());
        // FindAnIncompletePack leaves its finding in these static fields, so they are read only
        // after the call.
        Assert.Equal((Packs.Paris, 2), (FrontEnd.incompletepacknumber, FrontEnd.puzzleslefttocompletethispack));

        Complete(Packs.Paris, 225);
        Assert.False(Menu.IsGachaLocked() || Menu.FindAnIncompletePack());
    }

    [Fact]
    public void ATimedVolumeOpensAtItsReleaseTimeAndClosesTheLockedPopup()
    {
        // The popup and the touch area must exist before the volume opens, because opening it
        // hides the one and enables the other.
        Menu.LockedPopup = new SceneObject().AddComponent<NuiButton>();
        Menu.frontendtouch = new SceneObject().AddComponent<NuiTouchArea>();
        Menu.frontendtouch.disabled = true;
        Complete(103, 64);
        PlayerProgress.EncyclopediaSet2OpenTime = Menu.FindADateHourMinuteSecondTimeStampForNow() + 60;
        Assert.True(Menu.isVol5CiCzLocked());

        // Moves the opening from 60 seconds ahead to one second ago.
        PlayerProgress.EncyclopediaSet2OpenTime -= 61;
        // This call does more than count: once the time has passed, it also sets the stamp to 0
        // and closes the popup, as the next assertions check.
        Assert.Equal(8_778 + 64 + 64, Menu.FindTotalIfEncyclopediaAvailable());
        Assert.Equal(0, PlayerProgress.EncyclopediaSet2OpenTime);
        Assert.True(Menu.LockedPopup.hidden && !Menu.frontendtouch.disabled);
    }

    [Fact]
    public void AQuestIsValidOnlyWhileItCanStillBeMet()
    {
        // Leaves a single trophy to find, so a quest for one can be met and a quest for two
        // cannot.
        Array.Fill(PlayerProgress.DoesPlayerOwnTrophies, 1, 0, 44);
        Complete(Packs.Main, 399);

        Assert.True(CanMeet(Quests.questType.FINDATROPHY, 1));
        Assert.False(CanMeet(Quests.questType.FINDATROPHY, 2));
        Assert.False(CanMeet(Quests.questType.COMPLETEATROPHYSET, 2) || CanMeet(Quests.questType.FINDFOOD, 2));
        // Only puzzle 399, the bottom right corner, is unsolved. The top row and left column are
        // therefore complete already, while the bottom row and right column still wait for it.
        Assert.False(CanMeet(Quests.questType.COMPLETETOPROW, 1) || CanMeet(Quests.questType.COMPLETELEFTCOLUMN, 1));
        Assert.True(CanMeet(Quests.questType.COMPLETEBOTTOMROW, 1) && CanMeet(Quests.questType.COMPLETERIGHTCOLUMN, 1));

        bool CanMeet(Quests.questType type, int required) => Catalogue.checkValidQuest(type, required, subtype: "NULL");
    }

    /// <summary>
    /// Marks the first count puzzles of a pack as solved and the rest as not started, so a later
    /// call may also lower the number. Volumes keep their statuses in an array of their own,
    /// indexed from the first volume. The totals kept beside the statuses are reset as well;
    /// otherwise a second call in a test could be judged by the old ones.
    /// </summary>
    private static void Complete(int pack, int count)
    {
        var statuses = Packs.IsVolume(pack)
            ? PlayerProgress.EncyclopediaPuzzleStatus[pack - Packs.FirstVolume]
            : PlayerProgress.NormalPuzzlesStatus[pack];
        Array.Fill(statuses, PuzzleStatus.NotStarted);
        Array.Fill(statuses, PuzzleStatus.Completed, 0, count);
        PlayerProgress.ResetAllNumCompleted();
        PlayerProgress.QuickHowManyComplete = -1;
    }

    private static void ClearProgress()
    {
        foreach (var pack in PackTable.Standard.Concat(PackTable.Volumes))
            Complete(pack.Number, 0);
        Array.Clear(PlayerProgress.PackBought);
        Array.Clear(PlayerProgress.DoesPlayerOwnTrophies);
        PlayerProgress.AllowSuppressDailyRewardIfHoldingLotsOfTokens = false;
        PlayerProgress.Tokens = 0;
    }
}
