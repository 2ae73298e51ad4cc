using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

// The pages behind the pause menu, and the goals that interrupt play: quests, achievements and daily rewards.
public sealed partial class Player
{
    private bool goalsAway;

    /// <summary>From now on, also after a restart, no quest advances, no achievement is won and no daily reward is due.</summary>
    public Player WithoutGoals()
    {
        goalsAway = true;
        return KeepGoalsAway();
    }

    /// <summary>Undoes <see cref="WithoutGoals"/>.</summary>
    public Player WithGoals()
    {
        goalsAway = false;
        return Do(() =>
        {
            Quests.comp.setupQuests();
            Achievements.comp.setupAchievements();
        });
    }

    /// <summary>Goes from the board or the map to the settings page.</summary>
    public Player OpenSettings() => Pause().TapPopupButton(2).WaitForPopup(popupid.SETTINGS_MAINMENU);

    /// <summary>Goes from the board or the map to the style page.</summary>
    public Player OpenStyles() => Pause().TapPopupButton(5).WaitForPopup(popupid.SETTINGS_STYLE);

    /// <summary>Goes from the board or the map through the progress menu to one of its pages.</summary>
    public Player OpenProgress(popupid page)
    {
        popupid[] pages =
        [
            popupid.QUESTS_MENU,
            popupid.PROFILE_TROPHIES,
            popupid.PROFILE_ACHIEVEMENTS,
            popupid.PROFILE_STATS,
            popupid.DAILY_REWARDS,
        ];
        Pause().TapPopupButton(1).WaitForPopup(popupid.PROFILE_MENU);
        return TapPopupButton(Array.IndexOf(pages, page)).WaitForPopup(page);
    }

    /// <summary>Opens the style panel of the gallery's single picture.</summary>
    public Player OpenGalleryStyles() => Tap(() => Grid.comp.gallerystylebutton).WaitForPopup(popupid.INGALLERYSTYLE);

    /// <summary>Drags a strip that is on display until a style is in view, and taps it.</summary>
    public Player PickStyle(TABHIGHLIGHTED strip, int style)
    {
        for (var drags = 0; drags < 20; drags++)
        {
            var place = Read(() =>
            {
                var picture = Popup.comp.styleTabs[(int)strip].Pictures[0];
                var x = picture.localPositionX + 130 * (style - picture.textureIndex);
                return new Vector2(x, picture.parent!.localPositionY + Popup.comp.popupContainer.localPositionY);
            });
            if (Math.Abs(place.X) <= 260)
                return Tap(place);

            var reach = new Vector2(Math.Clamp(place.X / 2, -220, 220), 0);
            Drag(place with { X = reach.X }, place with { X = -reach.X }, frames: 4, restFrames: 2).Step(3);
        }
        Assert.Fail($"Style {style} does not come into view.");
        return this;
    }

    /// <summary>Taps an open quest and answers yes.</summary>
    public Player SkipQuest(int slot) => Tap($"quest{slot + 1}background").Tap("page1button");

    private Player KeepGoalsAway() =>
        !goalsAway
            ? this
            : Do(() =>
            {
                foreach (ref var quest in Quests.comp.questdata.AsSpan())
                    quest.type = Quests.questType.INVALIDTYPE;
                foreach (ref var achievement in Achievements.comp.achievements.AsSpan())
                    achievement.type = Achievements.achievementType.INVALIDTYPE;

                // Counts the day and waives its reward.
                if (Example.comp.SeeIfDailyRewardToBeGiven())
                    PlayerProgress.SetCollectedDailyReward(1);
            });
}
