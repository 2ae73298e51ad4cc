using System.Text.Json.Nodes;
using Quiltara.Services;
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

/// <summary>
/// From the frame in which a sign-in completes, the device holds the signed-in account's progress: what the player
/// buys, wins or spends then lands in that account alone, on the laptop and on the account's other device, and no end
/// of the game before the account's first merge leaves a new player's balances to be written over its document.
/// </summary>
public sealed class SignInTakesUpAtOnceJourneys : IDisposable
{
    private const int AlexsCoins = 777;
    private const int KimsCoins = 4321;
    private const int RobinsCoins = 1234;

    private readonly TempFolder cloud = new();

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    /// <summary>Alex, whose progress the laptop has set aside, or Kim, new to the laptop, who has only played the lessons.</summary>
    public enum Account
    {
        SetAsideThere,
        NewToTheLaptop,
    }

    /// <summary>Where the player signs in: the cloud page of the pause menu over a map, or over a board with Robin's puzzle.</summary>
    public enum Where
    {
        OverAMap,
        OverABoard,
    }

    public enum Act
    {
        Coins,
        Tokens,
        ASolvedPuzzle,
    }

    public static TheoryData<Account, Where, Act> Acts() => EveryCombination<Account, Where, Act>();

    private static TheoryData<A, B, C> EveryCombination<A, B, C>()
        where A : struct, Enum
        where B : struct, Enum
        where C : struct, Enum
    {
        var rows = new TheoryData<A, B, C>();
        foreach (var a in Enum.GetValues<A>())
        foreach (var b in Enum.GetValues<B>())
        foreach (var c in Enum.GetValues<C>())
            rows.Add(a, b, c);
        return rows;
    }

    /// <summary>
    /// Robin's laptop, signed out of Robin. The second account signs in on the cloud page and, once the page has gone,
    /// acts at once: the laptop shows that account's balance from the sign-in on, the act lands in it and in its
    /// document, its other device learns what it solved, and Robin's progress, set aside meanwhile, comes back as she
    /// left it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Acts))]
    public void WhatIsDoneJustAfterASignInIsTheSignedInAccounts(Account account, Where where, Act act)
    {
        var (name, owns) = NameAndCoins(account);
        using var phone = PhoneOf(name, owns);
        using var laptop = RobinsLaptop(withAlexSetAside: account == Account.SetAsideThere, phone.Now);
        var robins = Holding.Of(laptop);
        SignInFrom(laptop, where, name);
        Assert.True(laptop.Read(() => ProgressAccount == CloudSave.Instance.UserId), "The sign-in took up nothing.");
        laptop.ToMainMenu().SyncWithCloud().Wait(1);
        var before = Holding.Of(laptop);
        Assert.Equal(owns, before.Coins);

        // What the pages show the act to have given, as the success page shows the wallet.
        var wallet = laptop.Wallet;
        Do(laptop, act);
        var gained = laptop.GainedSince(wallet);
        if (act is Act.Coins or Act.Tokens)
            Assert.True(gained.Coins + gained.Tokens > 0, "The purchase gave nothing.");
        laptop.DismissPopups();
        laptop.ToMainMenu().SyncWithCloud().Wait(1);
        var after = Holding.Of(laptop);
        var expected = before with
        {
            Coins = before.Coins + gained.Coins,
            Tokens = before.Tokens + gained.Tokens,
            Edges = before.Edges + gained.Edges,
            Solved = before.Solved || act == Act.ASolvedPuzzle,
        };
        Assert.Equal(expected, after);

        // Balances stay with the device that holds them, and go to the account's document with its next upload: the
        // document holds what the laptop now holds. The account's other device learns what it solved.
        var document = JsonNode.Parse(laptop.CloudDocument(laptop.CloudUser)!)!["settingsdatafreshinstall"]!;
        Assert.Equal(
            (after.Coins, after.Tokens, after.Edges),
            ((int)document["Coins"]!, (int)document["Tokens"]!, (int)document["Edges"]!)
        );
        phone.SyncWithCloud().Wait(1);
        Assert.Equal(after.Solved, Holding.Of(phone).Solved);

        laptop.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(robins, Holding.Of(laptop));
        if (where == Where.OverABoard)
            Assert.True(
                laptop.Read(() => GetStatusOfThisPuzzle(RobinsOpenPuzzle) != PuzzleStatus.NotStarted),
                "Robin's puzzle, open at the sign-in, did not stay with her progress."
            );
    }

    /// <summary>Goods that an account owns once, which its document keeps and its other devices take.</summary>
    public enum Good
    {
        TheDoubler,
        APack,
        NoAdverts,
    }

    public static TheoryData<Account, Where, Good, Cloud> OwnedOnce()
    {
        var rows = new TheoryData<Account, Where, Good, Cloud>();
        foreach (var account in Enum.GetValues<Account>())
        foreach (var where in Enum.GetValues<Where>())
        foreach (var good in Enum.GetValues<Good>())
        foreach (var line in new[] { Cloud.Fast, Cloud.Slow })
            rows.Add(account, where, good, line);
        return rows;
    }

    /// <summary>
    /// As <see cref="WhatIsDoneJustAfterASignInIsTheSignedInAccounts"/>, for the doubler, a pack and the removal of
    /// adverts bought at once: with the cloud fast, or slow, so that the sale waits on the cloud's word of what the
    /// account owns while the sign-in's own read of its document is still under way.
    /// The signed-in account owns it, on the laptop and on its other device, and Robin, back on the laptop, does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnedOnce))]
    public void WhatIsOwnedOnceAndBoughtJustAfterASignInIsTheSignedInAccounts(
        Account account,
        Where where,
        Good good,
        Cloud line
    )
    {
        var (name, owns) = NameAndCoins(account);
        using var phone = PhoneOf(name, owns);
        using var laptop = RobinsLaptop(withAlexSetAside: account == Account.SetAsideThere, phone.Now);
        SignInFrom(laptop, where, name, line);
        Assert.False(Owns(laptop, good), "The account owned the good before it was bought.");

        if (good == Good.TheDoubler)
        {
            laptop.ShowPopup(popupid.STORE_SPECIALS).Wait(0.5);
            PayOnceAsked(laptop.TapPopupButton(0)).WaitForPopup(popupid.PURCHASE_SPECIALS_SUCCESS);
        }
        else if (good == Good.NoAdverts)
        {
            laptop.JumpToMap(Packs.Main).DismissPopups();
            PayOnceAsked(laptop.OpenStore(scrolling: true).TapStoreBox(StoreBox.NoAdverts))
                .WaitForPopup(popupid.PURCHASE_NOADS_SUCCESS);
        }
        else
        {
            laptop.JumpToMap(Packs.HomeSweetHome).DismissPopups();
            laptop.ShowPopup(popupid.STORE_BUY_A_PACK);
            PayOnceAsked(laptop.Tap("buypackIAPlowerpanel")).WaitForPopup(popupid.PURCHASE_PACK_SUCCESS);
        }
        laptop.DismissPopups();
        WaitForTheFirstMerge(laptop);
        Assert.True(Owns(laptop, good), "The signed-in account does not own what it bought.");

        phone.SyncWithCloud().Wait(1);
        Assert.True(Owns(phone, good), "The account's other device does not own what it bought on the laptop.");

        laptop.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        Assert.False(Owns(laptop, good), "Robin owns what the other account bought.");
    }

    /// <summary>What a player earns or spends in play rather than buys.</summary>
    public enum Earned
    {
        APowerUpSpent,
        AVideoWatched,
        ACardClaimed,
        Points,
    }

    /// <summary>
    /// Every act with the cloud fast. With it slow, so that the act comes before the account's document: every act of
    /// the account set aside, whose shelf holds its stars and power-ups; and a video for the account new to the laptop,
    /// which has neither until its document lands.
    /// </summary>
    public static TheoryData<Account, Earned, Cloud> EarnedRows()
    {
        var rows = new TheoryData<Account, Earned, Cloud>();
        foreach (var account in Enum.GetValues<Account>())
        foreach (var earned in Enum.GetValues<Earned>())
            rows.Add(account, earned, Cloud.Fast);
        foreach (var earned in Enum.GetValues<Earned>())
            rows.Add(Account.SetAsideThere, earned, Cloud.Slow);
        rows.Add(Account.NewToTheLaptop, Earned.AVideoWatched, Cloud.Slow);
        return rows;
    }

    /// <summary>
    /// Robin and the second account both play the running event and tournament, and hold power-ups. Robin's laptop is
    /// signed out of her with one of her puzzles open; the second account signs in over it and at once spends a bomb,
    /// watches a video, claims the event's first card or scores in the tournament. The act is that account's: on the
    /// laptop, in its document or on its other device, and in the tournament's table. Robin comes back as she left.
    /// </summary>
    [Theory]
    [MemberData(nameof(EarnedRows))]
    public void WhatIsEarnedOrSpentJustAfterASignInIsTheSignedInAccounts(Account account, Earned earned, Cloud line)
    {
        var (name, _) = NameAndCoins(account);
        using var phone = Playing(Shared, seed: 1).SignInAs(name).ToMainMenu().HavingStars(SecondsStars);
        phone.HavingEnteredTournament().SyncWithCloud().Wait(1);
        var accounts = Earnings.Of(phone);
        using var laptop = Playing(Shared with { Now = phone.Now }, seed: 2).SignInAs("Robin").ToMainMenu();
        laptop.HavingStars(RobinsStars).HavingEnteredTournament().SyncWithCloud().Wait(1);
        if (account == Account.SetAsideThere)
        {
            laptop.SignOut().ToMainMenu().SignInAs(name).ToMainMenu().SyncWithCloud().Wait(1);
            laptop.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        }
        laptop.SignOut().ToMainMenu();
        var robins = Earnings.Of(laptop);

        laptop.JumpToMap(Packs.Main).DismissPopups();
        laptop.OpenPuzzle(Packs.Main, laptop.FindPuzzle(Packs.Main, 15)).Fill(0, 0);
        if (line == Cloud.Slow)
            laptop.Do(() => CloudLine.Delay = SlowCloud);
        laptop.SignInAs(name);
        // A new player's progress, taken up for an account new to the laptop, holds what the account's document
        // brings only once it lands: what the act moves is then added to the account's own.
        var fromTheDocument = account == Account.NewToTheLaptop && line == Cloud.Slow;
        var before = fromTheDocument ? accounts : Earnings.Of(laptop);
        Assert.Equal(SecondsStars, before.Stars);

        laptop.WithoutInterstitials();
        switch (earned)
        {
            case Earned.APowerUpSpent:
                laptop.OpenPuzzle(Packs.Main, laptop.FindPuzzle(Packs.Main, 15));
                laptop.UsePowerUp(() => Info.comp.HelperButtonBomb).Wait(4);
                laptop.Pause().Tap(() => Popup.comp.popupBackTohome).Tap(() => Popup.comp.popupButton[1]);
                laptop.WaitUntil(() => Example.gameStatus == Example.START_MENU, 3).Step(2);
                break;
            case Earned.AVideoWatched:
                laptop.JumpToMap(Packs.Main).DismissPopups();
                laptop.Pause().AskForTokenVideo().WatchAdvert().WaitForPopup(popupid.MAIN_GAME_PAUSE);
                break;
            case Earned.ACardClaimed:
                laptop.OpenRewards().ClaimCard(0);
                break;
            default:
                // As a solved puzzle scores; a slow cloud's table is read once it answers.
                laptop.Do(() => Tournaments.comp.IncreasePlayersScore()).Step(3);
                break;
        }
        laptop.DismissPopups();
        WaitForTheFirstMerge(laptop);
        var after = Earnings.Of(laptop);
        if (fromTheDocument)
            before = before with { Points = after.Points };
        var expected = earned switch
        {
            Earned.APowerUpSpent => before with { Bombs = before.Bombs - 1, BombsUsed = before.BombsUsed + 1 },
            Earned.AVideoWatched => before with { Tokens = before.Tokens + 1, Videos = before.Videos + 1 },
            Earned.ACardClaimed => before with { FirstCard = true },
            _ => before with { Points = after.Points },
        };
        Assert.Equal(expected, after with { Tokens = earned == Earned.AVideoWatched ? after.Tokens : before.Tokens });
        if (earned == Earned.Points)
            Assert.True(after.Points > before.Points, "The tournament gave no points.");

        // The account's document holds the laptop's balances and counts; its other device takes the card and the
        // tournament's table shows the account's points there.
        var document = JsonNode.Parse(laptop.CloudDocument(laptop.CloudUser)!)!["settingsdatafreshinstall"]!;
        Assert.Equal(
            (after.Bombs, after.BombsUsed, after.Videos),
            ((int)document["Bombs"]!, (int)document["BombsUsed"]!, (int)document["totalRVsWatched"]!)
        );
        phone.Now = laptop.Now;
        phone.SyncWithCloud().Wait(1).ReadStandings();
        Assert.Equal(after.FirstCard, phone.Read(() => StarPass.Running.IsRegularCardCollected(0)));
        if (earned == Earned.Points)
            Assert.Contains(after.Points, phone.TableScores);

        laptop.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(robins, Earnings.Of(laptop));
    }

    private const int SecondsStars = 12;
    private const int RobinsStars = 40;

    /// <summary>A device whose player is in the running event and qualified for the tournament, with three of each power-up.</summary>
    private static Player Playing(PlayerSetup setup, int seed) =>
        Player
            .InAnEvent(setup with { Seed = seed })
            .HavingSolved(Packs.Winter, allBut: 52)
            .Do(() =>
            {
                Bombs = Edges = Coaches = 3;
                SetToSaveEverything();
            });

    /// <summary>What play earns and spends, as one device shows it.</summary>
    private sealed record Earnings(
        int Bombs,
        int BombsUsed,
        int Tokens,
        int Videos,
        int Stars,
        bool FirstCard,
        int Points
    )
    {
        public static Earnings Of(Player device) =>
            device.Read(() =>
                new Earnings(
                    PlayerProgress.Bombs,
                    PlayerProgress.BombsUsed,
                    PlayerProgress.Tokens,
                    totalRVsWatched,
                    StarPass.Running.StarsHeld,
                    StarPass.Running.IsRegularCardCollected(0),
                    GetSimpleTournamentpointsHeld()
                )
            );
    }

    private static bool Owns(Player device, Good good) =>
        device.Read(() =>
            good switch
            {
                Good.TheDoubler => CoinDoubler == 1,
                Good.NoAdverts => GetNoAdverts(),
                _ => IsPackBought(Packs.HomeSweetHome) == 1,
            }
        );

    /// <summary>How the player goes back to play from the cloud page while the sign-in is still under way.</summary>
    public enum WayBack
    {
        TheCloudPagesCross,
        TheBackArrowThroughTheSettings,
        ThePauseMenuOverABoard,
    }

    public static TheoryData<Account, WayBack, Act> WaysBack() => EveryCombination<Account, WayBack, Act>();

    /// <summary>
    /// The cloud is slow, so the sign-in is still under way when the player leaves the cloud page: by its cross, or by
    /// the back arrow through the settings to the pause menu, over a map or over a board with Robin's puzzle. The
    /// player opens the store from there, and the sign-in completes while it is open. What the player then buys or
    /// solves is the signed-in account's, on the laptop, in its document and on its other device, and Robin's
    /// progress is as she left it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysBack))]
    public void WhatIsDoneOnTheWayBackFromASlowSignInIsTheSignedInAccounts(Account account, WayBack way, Act act)
    {
        var (name, owns) = NameAndCoins(account);
        using var phone = PhoneOf(name, owns);
        var tokens = phone.Read(() => Tokens);
        using var laptop = RobinsLaptop(withAlexSetAside: account == Account.SetAsideThere, phone.Now);
        var robins = Holding.Of(laptop);
        if (way == WayBack.ThePauseMenuOverABoard)
        {
            laptop.JumpToMap(Packs.Main).DismissPopups();
            Opened(laptop, RobinsOpenPuzzle).OpenPuzzle(Packs.Main, RobinsOpenPuzzle).Fill(0, 0);
        }
        laptop.WaitForCloudUser().OpenCloudMenu().TapPopupButton(0);
        laptop.Do(() => CloudLine.Delay = SlowCloud).Tap(name).Wait(0.3);
        Assert.False(laptop.Read(() => CloudSave.Instance.IsSignedIn), "The sign-in was not under way.");

        if (way == WayBack.TheCloudPagesCross)
            laptop.TapClose().WaitForNoPopup().Pause();
        else
            laptop.TapBack().WaitForPopup(popupid.SETTINGS_MAINMENU).TapBack().WaitForPopup(popupid.MAIN_GAME_PAUSE);
        laptop.Do(() => UseScrollingStore = 0).TapPopupButton(0).WaitForPopup(popupid.STORE_MENU);
        laptop.WaitUntil(() => CloudSave.Instance.IsSignedIn, 10).Wait(0.5);
        Assert.True(laptop.Read(() => ProgressAccount == CloudSave.Instance.UserId), "The sign-in took up nothing.");

        // Wherever the take-up has left the player, the store is opened again and its first box bought, or a puzzle
        // solved. For an account new to the laptop its document may land meanwhile, so what the box gave is read
        // from the counts of what was bought, which neither phone nor laptop has moved before.
        var bought = laptop.Read(() => (Coins: TotalCoinsPurchased, Tokens: TotalTokensPurchased));
        laptop.DismissPopups();
        Do(laptop, act);
        var gained = laptop.Read(() =>
            (Coins: TotalCoinsPurchased - bought.Coins, Tokens: TotalTokensPurchased - bought.Tokens)
        );
        if (act != Act.ASolvedPuzzle)
            Assert.True(gained.Coins + gained.Tokens > 0, "The purchase gave nothing.");
        // The read that the sign-in asked for lands after the slow cloud's delay, and its merge fills the account.
        laptop.Do(() => CloudLine.Delay = 0).DismissPopups();
        laptop.ToMainMenu().Wait(SlowCloud + 0.5).SyncWithCloud().Wait(1);
        var expected = (owns + gained.Coins, tokens + gained.Tokens);
        Assert.Equal(expected, laptop.Read(() => (Coins, Tokens)));
        var document = JsonNode.Parse(laptop.CloudDocument(laptop.CloudUser)!)!["settingsdatafreshinstall"]!;
        Assert.Equal(expected, ((int)document["Coins"]!, (int)document["Tokens"]!));
        phone.SyncWithCloud().Wait(1);
        Assert.Equal(act == Act.ASolvedPuzzle, Holding.Of(phone).Solved);

        // A progress new to the laptop has never been reminded to sign in, so the reminder may greet the sign-out.
        laptop
            .OpenCloudMenu()
            .TapPopupButton(0)
            .WaitForPopup(popupid.CLOUD_SIGNOUT_CONFIRMATION)
            .TapPopupButton(0)
            .WaitForPopup(popupid.CLOUD_MAIN_MENU)
            .DismissPopups();
        laptop.WaitForCloudUser().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(robins, Holding.Of(laptop));
    }

    /// <summary>Seconds that a slow cloud takes to answer.</summary>
    private const float SlowCloud = 3;

    public enum End
    {
        Killed,
        Closed,
    }

    public enum Cloud
    {
        Fast,
        Slow,
        Lost,
    }

    /// <summary>When the game ends: in the frame in which the sign-in completes, or half a second later.</summary>
    public enum Moment
    {
        AtTheSignIn,
        HalfASecondAfter,
    }

    public static TheoryData<Account, End, Cloud, Moment> Ends()
    {
        var rows = new TheoryData<Account, End, Cloud, Moment>();
        foreach (var account in Enum.GetValues<Account>())
        foreach (var end in Enum.GetValues<End>())
        foreach (var line in Enum.GetValues<Cloud>())
        foreach (var moment in Enum.GetValues<Moment>())
            rows.Add(account, end, line, moment);
        return rows;
    }

    /// <summary>
    /// The laptop signs in, and the game is killed or closed in the frame in which the sign-in completes or half a
    /// second later: with the cloud fast, before or just after the account's first merge; with it slow, before the
    /// account's document has been read; or with it lost just after the sign-in, when the laptop starts again offline
    /// first. When it next starts online, it holds the account's balance, and so does the account's document.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void NoEndBeforeTheFirstMergeLosesTheAccountsBalance(Account account, End end, Cloud line, Moment moment)
    {
        var (name, owns) = NameAndCoins(account);
        using var phone = PhoneOf(name, owns);
        using var laptop = RobinsLaptop(withAlexSetAside: account == Account.SetAsideThere, phone.Now);

        laptop.WaitForCloudUser().OpenCloudMenu().TapPopupButton(0);
        laptop.Do(() => CloudLine.Delay = line == Cloud.Fast ? 0 : SlowCloud).Tap(name);
        laptop.WaitUntil(() => CloudSave.Instance.IsSignedIn, 10);
        if (line == Cloud.Lost)
            laptop.Do(() => CloudLine.Fails = true);
        if (moment == Moment.HalfASecondAfter)
            laptop.Wait(0.5);
        if (end == End.Killed)
            laptop.Kill();
        else
            laptop.Close();

        if (line == Cloud.Lost)
        {
            laptop.Setup = laptop.Setup with { Offline = true };
            laptop.Open().WaitOutStartUp().Wait(2).Close();
            laptop.Setup = laptop.Setup with { Offline = false };
        }
        laptop.Open().WaitOutStartUp().DismissPopups();
        laptop.ToMainMenu().SyncWithCloud().Wait(1);
        Assert.Equal(owns, laptop.Read(() => Coins));
        // The phone keeps its own balance whatever the document says, so the document is read itself.
        var document = JsonNode.Parse(laptop.CloudDocument(laptop.CloudUser)!)!["settingsdatafreshinstall"]!;
        Assert.Equal(owns, (int)document["Coins"]!);
    }

    /// <summary>How the points that wait cross a change of user on the laptop.</summary>
    public enum Change
    {
        /// <summary>Back online, Alex signs in at once.</summary>
        BackBeforeAlexSignsIn,

        /// <summary>Robin signs out while still offline, and the laptop comes back online after.</summary>
        BackAfterRobinSignsOut,

        /// <summary>Robin signs out offline; the cloud refuses everything from Alex's sign-in until after it.</summary>
        BackAfterAlexSignsIn,
    }

    /// <summary>
    /// Robin's laptop wins points in the tournament that the cloud does not hear of: it is offline. Then the user
    /// changes (see <see cref="Change"/>). Whichever way, the points go out for Robin, whose progress the laptop then
    /// sets aside or holds, and her desktop's table shows them. Where the cloud is back only after Alex's sign-in, they
    /// wait on Robin's shelf and go out from there.
    /// </summary>
    [Theory]
    [InlineData(Change.BackBeforeAlexSignsIn)]
    [InlineData(Change.BackAfterRobinSignsOut)]
    [InlineData(Change.BackAfterAlexSignsIn)]
    public void PointsThatWaitToBeSentGoOutForTheirAccountAcrossAChangeOfUser(Change change)
    {
        var start = new DateTime(2027, 3, 1, 12, 0, 0);
        using var laptop = Player.DeviceOf("Robin", cloud.Path, start, seed: 1).HavingEnteredTournament();
        using var desktop = Player.DeviceOf("Robin", cloud.Path, start, seed: 2).HavingEnteredTournament();
        laptop.Now = desktop.Now;
        var robin = laptop.CloudUser;

        laptop
            .SetOnline(false)
            .Do(() =>
            {
                SetSimpleTournamentpointsHeld(WaitingPoints);
                Tournaments.comp.SavePlayersScoreToCloud();
            });
        laptop.Step(5);
        Assert.True(laptop.Read(() => DunmoLeaderboard.IsAnythingWaiting), "Nothing waits to be sent.");
        if (change == Change.BackBeforeAlexSignsIn)
            laptop.SetOnline(true).SignOut().ToMainMenu().SignInAs("Alex").ToMainMenu();
        else
        {
            laptop
                .OpenCloudMenu()
                .TapPopupButton(0)
                .WaitForPopup(popupid.CLOUD_SIGNOUT_CONFIRMATION)
                .TapPopupButton(0)
                .WaitForPopup(popupid.CLOUD_MAIN_MENU)
                .TapClose()
                .WaitForNoPopup();
            if (change == Change.BackAfterAlexSignsIn)
                laptop.Do(() => CloudLine.Fails = true);
            laptop.ToMainMenu().SetOnline(true).Wait(2);
            if (change == Change.BackAfterAlexSignsIn)
            {
                Assert.True(laptop.Read(() => DunmoLeaderboard.IsAnythingWaiting), "The points went out before.");
                // The cloud takes the sign-in, slowly, and refuses everything from then on: the first send of Robin's
                // points, made as the laptop sets her progress aside, fails.
                laptop.Do(() => CloudLine.Fails = false).WaitForCloudUser().OpenCloudMenu().TapPopupButton(0);
                laptop.Do(() => CloudLine.Delay = 1).Tap("Alex").Wait(0.5);
                laptop.Do(() => CloudLine.Fails = true).WaitUntil(() => CloudSave.Instance.IsSignedIn).Wait(2);
                Assert.True(
                    laptop.Read(() => DunmoLeaderboard.IsAnythingWaitingSetAside($"ProgressShelf.{robin}.")),
                    "Robin's points do not wait on her shelf."
                );
                laptop.Do(() => (CloudLine.Fails, CloudLine.Delay) = (false, 0));
                laptop.DismissPopups();
            }
            laptop.WaitForCloudUser();
        }
        // What failed is tried again every half minute while the device is online.
        laptop.Wait(35);

        desktop.Now = laptop.Now;
        desktop.ReadStandings();
        Assert.Contains(WaitingPoints, desktop.TableScores);
    }

    private const int WaitingPoints = 57;

    /// <summary>The line to the local cloud, which a row makes slow or lets fail.</summary>
    private static ServiceLine CloudLine => Backends.Get<CloudDatabase>().Line;

    private static (string Name, int Coins) NameAndCoins(Account account) =>
        account == Account.SetAsideThere ? ("Alex", AlexsCoins) : ("Kim", KimsCoins);

    /// <summary>
    /// Signs in on the cloud page of the pause menu over the map, or over a board with Robin's puzzle begun. With the
    /// cloud slow, the player acts before the account's document has landed.
    /// </summary>
    private static void SignInFrom(Player laptop, Where where, string name, Cloud line = Cloud.Fast)
    {
        if (where == Where.OverABoard)
        {
            laptop.JumpToMap(Packs.Main).DismissPopups();
            Opened(laptop, RobinsOpenPuzzle).OpenPuzzle(Packs.Main, RobinsOpenPuzzle).Fill(0, 0);
        }
        if (line == Cloud.Slow)
            laptop.Do(() => CloudLine.Delay = SlowCloud);
        laptop.SignInAs(name);
    }

    /// <summary>A good owned once is sold only after the cloud has said whether the account owns it already.</summary>
    private static Player PayOnceAsked(Player laptop) =>
        laptop.WaitUntil(() => ServiceScreen.Top?.Name == PaymentSheet.Name, 3 * SlowCloud).Pay();

    /// <summary>Lets the cloud answer at once again, and waits for the merge of the document that the sign-in asked for.</summary>
    private static void WaitForTheFirstMerge(Player laptop) =>
        laptop.Do(() => CloudLine.Delay = 0).ToMainMenu().Wait(SlowCloud + 0.5).SyncWithCloud().Wait(1);

    private const int RobinsOpenPuzzle = 205;
    private const int SolvedJustAfter = 206;

    // A puzzle of the main pack that the player may open without tokens.
    private static Player Opened(Player player, int puzzle) =>
        player.Do(() =>
        {
            using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
            OpenMiniPuzzle(puzzle, quick: true);
        });

    /// <summary>What an account holds, as one device shows it.</summary>
    private sealed record Holding(int Coins, int Tokens, int Edges, bool Solved)
    {
        public static Holding Of(Player device) =>
            device.Read(() =>
            {
                using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
                return new Holding(
                    PlayerProgress.Coins,
                    PlayerProgress.Tokens,
                    PlayerProgress.Edges,
                    GetStatusOfThisPuzzle(SolvedJustAfter) == PuzzleStatus.Completed
                );
            });
    }

    private static void Do(Player laptop, Act act)
    {
        switch (act)
        {
            case Act.Coins or Act.Tokens:
                laptop.JumpToMap(Packs.Main).DismissPopups();
                laptop.OpenStore(scrolling: false).Tap(act == Act.Coins ? "coinsButton" : "tokensButton");
                laptop.WaitForPopup(act == Act.Coins ? popupid.STORE_COINS : popupid.STORE_TOKENS).Wait(0.5);
                laptop.Tap("storeboxButton0").Pay().Wait(2);
                break;
            default:
                laptop.Solving(SolvedJustAfter);
                break;
        }
    }

    /// <summary>The second account's phone, signed in, holding its coins and having solved only the lessons.</summary>
    private Player PhoneOf(string name, int coins)
    {
        var phone = Player
            .AfterTutorial(Shared)
            .Do(() =>
            {
                QuicklyMarkPuzzleStatus(Packs.Main, 149, PuzzleStatus.NotStarted);
                ResetAllNumCompleted();
                SetCoins(coins);
                SetToSaveEverything();
            })
            .SignInAs(name)
            .ToMainMenu();
        phone.SyncWithCloud().Wait(1);
        return phone;
    }

    /// <summary>
    /// Robin's laptop, signed out of her with her progress on it. Where Alex is to come back, she played there in
    /// between and signed out, so that her progress is set aside on the laptop.
    /// </summary>
    private Player RobinsLaptop(bool withAlexSetAside, DateTime now)
    {
        var laptop = Player.AfterTutorial(Shared with { Now = now });
        laptop.SignInAs("Robin").ToMainMenu().Do(() => SetCoins(RobinsCoins)).SyncWithCloud().Wait(1);
        if (withAlexSetAside)
        {
            laptop.SignOut().ToMainMenu().SignInAs("Alex").ToMainMenu();
            laptop.Do(() => SetCoins(AlexsCoins)).SyncWithCloud().Wait(1);
            laptop.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        }
        return laptop.SignOut().ToMainMenu();
    }
}
