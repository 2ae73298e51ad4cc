namespace Quiltara.Game;

// The player's settings and identity, and the flags of things that happen once.
public static partial class PlayerProgress
{
    private const int VolumeScale = 1000;
    private const int LastDailyRewardDay = 5;

    /// <summary>Volume in thousandths, as last saved; the game manager holds the live value.</summary>
    public static int MusicVol,
        SFXVol;

    /// <summary>The player's music volume while an advert has muted it, so that a save does not keep the silence.</summary>
    public static float? MusicVolumeBeforeAdvert;

    public static int hintson,
        vibrationon,
        storedcontrolmode,
        showbackgroundpic;

    /// <summary>The name shown in tournaments.</summary>
    public static string PlayerName = "";

    public static int PlayerAvatarID;

    /// <summary>Whether the consent question has been asked, and its answer.</summary>
    public static int showngdpr,
        adconsent;

    /// <summary>Where the standard, encyclopedia and event carousels were left.</summary>
    public static int mapxscroll,
        mapencyclopediaxscroll,
        mapeventxscroll;

    /// <summary>1 once the player has touched that control.</summary>
    public static int touchedhintorgoldengrid,
        touchedpausebutton,
        touchedprogressbutton,
        touchedtimebutton;

    /// <summary>1 once it has happened.</summary>
    public static int promotedalternatecontrolsflag,
        givenfreecoinsflag,
        shownnowplayafterdark,
        AskedAboutNotifications,
        likedonfacebook,
        followedontwitter;

    /// <summary>1 once the explanation has been shown in this run.</summary>
    public static int ShowHintPopup,
        ShowGoldenGridPopup;

    /// <summary>Stored, but read by no rule.</summary>
    public static int EverythingOpen;

    /// <summary>Which of the promotion and social prompts comes next.</summary>
    public static int PromoOrSocial;

    public static int NumFacebookPosts,
        NumTwitterTweets;

    /// <summary>How often the player was asked to sign in, and the last time as yyyymmdd (-1 for never).</summary>
    public static int numtimesnaggedtosignin,
        lastdatetimenaggedtosignin;

    /// <summary>The rating prompt is switched off: one flag for each generation of the prompt. The newest counts.</summary>
    public static int NoMoreRateThisApp,
        NoMoreRateThisAppv6point3,
        NoMoreRateThisAppv6point4,
        NoMoreRateThisAppv6point5,
        NoMoreRateThisAppv6point6,
        NoMoreRateThisAppv6point7,
        NoMoreRateThisAppv6point8,
        NoMoreRateThisAppv6point9,
        NoMoreRateThisAppv7point0;

    /// <summary>Completed puzzles before the rating prompt may show.</summary>
    public static int howmanysectionsbeforeratethisapp = 3;

    /// <summary>Engine time in seconds before which the rating prompt does not show.</summary>
    public static int ratethisapptimer;

    /// <summary>The day of the daily-reward run, 0 to 5.</summary>
    public static int TodaysDayNum;

    /// <summary>Day numbers: see <see cref="TodayAsDayNumber"/>.</summary>
    public static int DateFirstPlayed,
        LastPlayDate;

    public static int totaldaysplayed,
        DaysSinceLastSession;

    /// <summary>Today's daily reward has been paid.</summary>
    public static bool collecteddailyreward = true;

    /// <summary>The daily reward has been queued in this run: by the game manager, or after a solved puzzle.</summary>
    public static bool triggeredgivedailyreward,
        dailyrewardpopupshownfromUpdateIndividualPuzzle;

    /// <summary>Whether vibration is on; never where it is not offered.</summary>
    public static bool Getvibrationon()
    {
        if (!AllowVibration)
            vibrationon = 0;
        return vibrationon == 1;
    }

    /// <summary>Switches vibration, with one tick to confirm switching it on.</summary>
    public static void Setvibrationon(int onoff)
    {
        bool switchingOn = onoff == 1 && vibrationon == 0;
        Store(ref vibrationon, onoff);

        // After the store, because the tick is itself silent while vibration is off.
        if (switchingOn)
            FrontEnd.comp.VibrateForButtonPress();
    }

    /// <summary>Marks the volumes for saving; the save reads them from the game manager.</summary>
    public static void SetMusicAndSfxVolume() => NeedtoSave |= SAVESETTINGS;

    /// <summary>Records the answer to the consent question. It is saved at once, even during a tutorial.</summary>
    public static void setshowngdpr(int consent)
    {
        adconsent = consent;
        Store(ref showngdpr, 1, SAVESETTINGS | SAVE_GDPR);
    }

    /// <summary>Remembers the scroll position of the carousel that is showing, and marks it for saving.</summary>
    public static void Setmapxscroll(int xscroll)
    {
        RememberMapxscroll(xscroll);
        NeedtoSave |= SAVESETTINGS;
    }

    /// <summary>Remembers the scroll position of the carousel that is showing, for whenever the settings are saved next.</summary>
    public static void RememberMapxscroll(int xscroll)
    {
        switch (FrontEnd.comp.streamselected)
        {
            case FrontEnd.StreamType.STANDARD:
                mapxscroll = xscroll;
                break;
            case FrontEnd.StreamType.ENCYCLOPEDIA:
                mapencyclopediaxscroll = xscroll;
                break;
            case FrontEnd.StreamType.EVENT:
                mapeventxscroll = xscroll;
                break;
        }
    }

    /// <summary>Switches the rating prompt off for good.</summary>
    public static void SetNoMoreRateThisApp()
    {
        NoMoreRateThisApp = NoMoreRateThisAppv6point3 = NoMoreRateThisAppv6point4 = 1;
        NoMoreRateThisAppv6point5 = NoMoreRateThisAppv6point6 = NoMoreRateThisAppv6point7 = 1;
        NoMoreRateThisAppv6point8 = NoMoreRateThisAppv6point9 = NoMoreRateThisAppv7point0 = 1;
        NeedtoSave |= SAVESETTINGS;
    }

    /// <summary>Records a prompt to sign in, shown on the given date.</summary>
    public static void VariablesToNagToSave(int today)
    {
        numtimesnaggedtosignin++;
        Store(ref lastdatetimenaggedtosignin, today);
    }

    /// <summary>1 once the reveal has been explained; the first-time experience needs no explanation.</summary>
    public static int getShowHintPopup() => InFirstTimeExperience ? 1 : ShowHintPopup;

    public static void setShowHintPopup() => ShowHintPopup = 1;

    public static int getShowGoldenGridPopup() => ShowGoldenGridPopup;

    public static void setShowGoldenGridPopup() => ShowGoldenGridPopup = 1;

    public static bool Gethintson() => hintson == 1;

    public static void Sethintson(int onoff) => Store(ref hintson, onoff);

    public static bool Getlikedonfacebook() => likedonfacebook == 1;

    public static void Setlikedonfacebook(int onoff) => Store(ref likedonfacebook, onoff);

    public static bool Getfollowedontwitter() => followedontwitter == 1;

    public static void Setfollowedontwitter(int onoff) => Store(ref followedontwitter, onoff);

    public static bool Gettouchedhintorgoldengrid() => touchedhintorgoldengrid == 1;

    public static void Settouchedhintorgoldengrid() => Store(ref touchedhintorgoldengrid, 1);

    public static bool Gettouchedpausebutton() => touchedpausebutton == 1;

    public static void Settouchedpausebutton() => Store(ref touchedpausebutton, 1);

    public static bool Gettouchedprogressbutton() => touchedprogressbutton == 1;

    public static void Settouchedprogressbutton() => Store(ref touchedprogressbutton, 1);

    public static bool Gettouchedtimebutton() => touchedtimebutton == 1;

    public static void Settouchedtimebutton() => Store(ref touchedtimebutton, 1);

    public static int Getgivenfreecoinsflag() => givenfreecoinsflag;

    public static void Setgivenfreecoinsflag() => Store(ref givenfreecoinsflag, 1);

    public static int Getpromotedalternatecontrolsflag() => promotedalternatecontrolsflag;

    public static void Setpromotedalternatecontrolsflag() => Store(ref promotedalternatecontrolsflag, 1);

    public static int Getshownnowplayafterdark() => shownnowplayafterdark;

    public static void Setshownnowplayafterdark() => Store(ref shownnowplayafterdark, 1);

    public static int Getshowbackgroundpic() => showbackgroundpic;

    public static void setshowbackgroundpic(int num) => showbackgroundpic = num;

    public static void setstoredcontrolmethod(int val) => Store(ref storedcontrolmode, val);

    public static int GetPromoOrSocial() => PromoOrSocial;

    public static void SetPromoOrSocial(int val) => Store(ref PromoOrSocial, val);

    public static void AdvancePromoOrSocial() => SetPromoOrSocial(PromoOrSocial >= 1 ? 0 : PromoOrSocial + 1);

    public static int GetAskedAboutNotifications() => AskedAboutNotifications;

    public static void SetAskedAboutNotifications() => Store(ref AskedAboutNotifications, 1);

    public static bool GetNoMoreRateThisApp() => NoMoreRateThisAppv7point0 == 1;

    public static int Getshowngdpr() => showngdpr;

    public static int getconsent() => 1;

    public static string GetPlayerName() => PlayerName;

    public static void SetPlayerName(string st) => Store(ref PlayerName, st);

    public static int GetPlayerAvatarID() => PlayerAvatarID;

    public static void SetPlayerAvatarID(int val) => StoreIfChanged(ref PlayerAvatarID, val);

    public static int Getmapscroll() => mapxscroll;

    public static int Getmapxencyclopediascroll() => mapencyclopediaxscroll;

    public static int Getmapxeventscroll() => mapeventxscroll;

    public static int GetEverythingOpen() => EverythingOpen;

    public static int GetTodaysDayNum() => TodaysDayNum;

    public static void SetTodaysDayNum(int num) => Store(ref TodaysDayNum, Math.Clamp(num, 0, LastDailyRewardDay));

    public static int GetLastPlayDate() => LastPlayDate;

    public static void SetLastPlayDate(int num) => Store(ref LastPlayDate, num);

    public static int GetTotalDaysPlayed() => totaldaysplayed;

    public static void IncreaseTotalDaysPlayed() => Store(ref totaldaysplayed, totaldaysplayed + 1);

    public static int GetDateFirstPlayed() => DateFirstPlayed;

    public static void SetCollectedDailyReward(int val) => Store(ref collecteddailyreward, val != 0);

    public static int GetNumFaceBookPosts() => NumFacebookPosts;

    public static void SetNumNumFacebookPosts(int num) => Store(ref NumFacebookPosts, num);

    public static int GetNumTwitterTweets() => NumTwitterTweets;

    public static void SetNumTwitterTweets(int num) => Store(ref NumTwitterTweets, num);
}
