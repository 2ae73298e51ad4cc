/*
 * Fills Backends with one object for each kind of service, which other code then finds by the type
 * it was registered under. Install covers the whole set and calls InstallCloud for the accounts,
 * sign-in and documents, which can also be put in place by themselves. Both read App's paths and
 * options as they run, so those must be set first.
 */
namespace Quiltara.Services;

/// <summary>Our own stand-ins for the outside services. Nothing they do leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>Registers every service with <see cref="Backends"/>.</summary>
    public static void Install()
    {
        Backends.Register<ICrashService>(new LocalCrashService(App.DataPath(LocalCrashService.FileName)));
        Backends.Register<IBackendApp>(new LocalBackendApp());
        InstallCloud();
        Backends.Register<IRemoteConfigService>(new LocalRemoteConfig { Sources = { new PassSchedule() } });
        Backends.Register<IAnalyticsService>(new LocalAnalytics());
        Backends.Register<ISocialEventService>(new LocalSocialEvents());
        Backends.Register<IAttributionService>(new LocalAttribution());
        Backends.Register<IAdMediation>(new LocalAdverts());
        Backends.Register<IOfferwall>(new LocalOfferwall());
        Backends.Register<ISurveyService>(new LocalSurveys());
        Backends.Register<ISupportService>(new LocalSupport());
        Backends.Register<IMoreGamesService>(new LocalMoreGames());
        Backends.Register<ILegalPages>(new LocalLegalPages());
        Backends.Register<IReviewService>(new LocalReviews());
        Backends.Register<IStoreService>(new LocalStore(App.DataPath("backend/store-ledger.json")));
        Backends.Register<INotificationService>(new LocalNotificationSchedule());
        // Its schedule is worked out when the file is asked for, not here. Only then does it look
        // up the account service through Backends; with none there, it skips the tournaments
        // entered by the account.
        Backends.Register<IDataFileService>(new TournamentSchedule());
    }

    /// <summary>Registers the accounts, their providers and the documents. The cloud folder is not touched yet.</summary>
    public static void InstallCloud()
    {
        var cloud = new CloudDatabase(App.Options.CloudDirectory);
        var profiles = new LocalProfiles();
        // The accounts and the sign-in below share this one database and one set of profiles.
        var accounts = new LocalAccounts(cloud, profiles);
        // With no type named, it is registered under its own class, CloudDatabase.
        Backends.Register(cloud);
        Backends.Register<IAccountService>(accounts);
        Backends.Register<IDocumentService>(new LocalDocuments(accounts));
        Backends.Register<ILeaderboardService>(new LocalLeaderboard());
        Backends.Register<ISignInProvider>(new LocalSignIn(cloud, profiles));
        Backends.Register<ISocialLogin>(new LocalSocialLogin(profiles));
        Backends.Register<IAccountChooser>(new AccountChooser());
    }
}
