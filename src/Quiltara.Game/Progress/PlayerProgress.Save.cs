namespace Quiltara.Game;

// Writing the marked save groups to the preferences.
public static partial class PlayerProgress
{
    /// <summary>Writes what has changed since the last call. It runs every frame.</summary>
    public static void SaveProgress()
    {
        if (NeedtoSave == NOSAVENEEDED)
            return;
        AssessWhetherAggressiveAds();

        // An introduction that is cut short starts again, so what happens in it waits; its groups stay marked.
        if (InFirstTimeExperience && !forceprefssave)
        {
            SaveConsentEarly();
            SaveFirstTimePackEarly();
            return;
        }
        if (!InFirstTimeExperience && Board.doingTutorial == 1 && !HasPlayerBeatenFirstPuzzle())
        {
            SaveConsentEarly();
            return;
        }

        SaveMarkedGroups();
        if (forceprefssave)
            Preferences.Flush();
        forceprefssave = false;
        SetToSaveNothng();
    }

    /// <summary>Gets everything onto storage now, the open board included: the game may not get another frame.</summary>
    public static void SaveAndFlush()
    {
        SetMainTimeSave();
        ForcePrefsSave();
        SaveProgress();

        // The tutorial has held the save back, but what it let through must reach storage too.
        if (forceprefssave)
            Preferences.Flush();
    }

    /// <summary>Drops every save mark.</summary>
    public static void SetToSaveNothng()
    {
        NeedtoSave = NOSAVENEEDED;
        UnsavedBoards.Clear();
        Array.Clear(saveencyclopediastatus);
        SetPackSaveFlags(false);
    }

    /// <summary>Marks every group and every pack, but for the volumes, which load as locked without any key.</summary>
    public static void SetToSaveEverything()
    {
        NeedtoSave = SAVEEVERYTHING;
        SetPackSaveFlags(true);
    }

    /// <summary>Summarises a pack. A replayed puzzle keeps it from being all beaten, since it has a board to keep.</summary>
    public static PackStatus FindPackStatus(ReadOnlySpan<int> locked, ReadOnlySpan<int> status) =>
        !status.ContainsAnyExcept(PuzzleStatus.Completed) ? PackStatus.AllBeaten
        : !locked.ContainsAnyExcept(PackProgress.Locked) ? PackStatus.AllLocked
        : !locked.Contains(PackProgress.Locked) ? PackStatus.AllOpen
        : PackStatus.Mixed;

    private static bool IsMarked(int groups) => (NeedtoSave & groups) != 0;

    private static void SetPackSaveFlags(bool value)
    {
        Array.Fill(normalpacksavestatus, value, 0, Packs.StandardCount);
        Array.Fill(saveeventpackstatus, value);
        Array.Fill(savemosaiceventpackstatus, value);
    }

    private static void SaveConsentEarly()
    {
        if (IsMarked(SAVE_GDPR))
            Save(Keys.Consent);
        NeedtoSave &= ~SAVE_GDPR;
    }

    private static void SaveFirstTimePackEarly()
    {
        var pack = PacksByNumber[Packs.FirstTime];
        if (!IsMarked(SAVE_LOCKED) || !pack.NeedsSave)
            return;
        pack.Save(PackStatus.Mixed);
        Preferences.Flush();
    }

    private static void SaveMarkedGroups()
    {
        if (IsMarked(SAVESETTINGS))
            SaveSettings();
        if (IsMarked(SAVE_ACHIEVEMENTS))
            Save(Keys.Achievements);
        if (IsMarked(SAVE_QUESTS))
            Save(Keys.Quests);
        if (IsMarked(SAVE_TROPHIES))
            Save(Keys.Trophies);
        if (IsMarked(SAVE_MAINTIME))
            Save(Keys.Times);
        if (IsMarked(SAVE_LOCKED))
            SavePacks();
        if (IsMarked(SAVE_GACHA))
            SaveArcade();
        if (IsMarked(SAVE_JUSTONEPUZZLE))
            SaveBoards();
        if (IsMarked(SAVE_DECORATIONS))
            SaveDecorations();
        if (IsMarked(SAVE_TOURNAMENT))
            SaveTournament();
        if (IsMarked(SAVE_EVENTPASS))
            Save(Keys.Passes);
        needtomergewithcloud |= IsMarked(SAVE_LOCKED | SAVE_TOURNAMENT | SAVE_EVENTPASS);
    }

    private static void Save(StoredInt[] keys)
    {
        foreach (var key in keys)
            key.Save();
    }

    private static void SaveSettings()
    {
        var game = Example.comp;
        MusicVol = (int)((MusicVolumeBeforeAdvert ?? game.musicVolume) * VolumeScale);
        SFXVol = (int)(game.sfxVolume * VolumeScale);
        timestamp = GetBigTimeStamp();
        storedcontrolmode = Board.controlmode;

        Save(Keys.Settings);
        Preferences.SetInt(Keys.Cohort, AorB);
        Preferences.SetInt(Keys.NewCohort, NewAorB);
        Preferences.SetInt(Keys.StoreLayout, UseScrollingStore);
        Preferences.SetInt(Keys.DailyReward, collecteddailyreward ? 1 : 0);
        Preferences.SetString(Keys.Name, PlayerName);
        Preferences.SetString(Keys.FirstPurchase, FirstPurchaseID);
        PurchaseBook.Save();
    }

    private static void SavePacks()
    {
        if (normalpacksavestatus[Packs.Arcade])
            Keys.ArcadeStatus.Save();
        foreach (var pack in AllPacks)
        {
            if (!pack.NeedsSave)
                continue;
            var summary = FindPackStatus(pack.Locks, pack.Statuses);

            // The first-time puzzles are solved without being unlocked, and "all locked" keeps no status.
            bool wouldForget = summary == PackStatus.AllLocked && pack.CountStarted() > 0;
            pack.Save(wouldForget ? PackStatus.Mixed : summary);
        }
    }

    private static void SaveArcade()
    {
        Save(Keys.Arcade);
        ArcadeBoard.Save();
    }

    private static void SaveBoards()
    {
        foreach (var board in UnsavedBoards)
            board.Save();
    }

    private static void SaveDecorations()
    {
        foreach (var (prefix, choices) in Keys.Decorations)
        {
            for (int i = 0; i < MAXNUMPACKS; i += 3)
                Preferences.SetInt($"{prefix}{i}", choices[i] + (choices[i + 1] << 8) + (choices[i + 2] << 16));
            foreach (var (entry, pack) in DecoratedEntries())
                Preferences.SetInt(DecorationKey(prefix, pack), choices[entry]);
        }
        if (decoratedPacks.Length > 0)
            Preferences.SetInt(DecorationsByPackKey, 1);
    }

    private static void SaveTournament()
    {
        Save(Keys.Tournament);
        Preferences.SetString(Keys.TournamentEntry, SimpleTournamentUIDusing);
    }
}
