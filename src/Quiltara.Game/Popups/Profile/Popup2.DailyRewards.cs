/*
 * Builds the collect and double buttons of the daily reward and handles their presses. Collecting
 * pays once if the reward is ready; doubling tries to start a video and pays double directly if
 * none starts. Both then close the popup through processXButtonPress. Popup.ShowDailyRewardButtons
 * later moves, colours and hides these buttons, so the position and colours given here are only
 * their first state.
 */
namespace Quiltara.Game;

// The two ways to take the daily reward.
public partial class Popup2
{
    private static void CreateDailyRewardButtons()
    {
        popup.collectButton = Add("collectButton", -140, CollectDailyReward)
            .Scaled(0.725f, 0.7f)
            .UpColour(Color.FromBytes(224, 224, 224));
        popup.collectButtonText = Caption(popup.collectButton, 0, "QZcollectrewardMess").Tinted(Grid.popuptextcol2);

        var button = popup.doubleButton = Add("doubleButton", 120, DoubleDailyReward)
            .Scaled(ByLanguage(0.725f, ru: 0.8f), 0.7f)
            .UpColour(Popup.CollectGreen);
        popup.doubleButtonText = Caption(button, 34, "QZdoublerewardMess").Tinted(Popup.DoubleTextColour);
        popup.doubleButtonPicture = AddPicture(
                button,
                "doubleButtonPicture",
                ByLanguage(-66, ru: -78),
                0,
                "Icon_WatchAd.png"
            )
            .Scaled(0.8f);

        static NuiButton Add(string id, float x, Action click) =>
            AddButton(popup.popupContainer, id, x, -406, "Button_Menu_Bn.png")
                .DownColour(Color.White.WithAlpha(0.75f))
                .OnPopupClick(click);

        static NuiFlowingText Caption(NuiButton button, float x, string key) =>
            AddFlowingText(button, button.id + "Text", x, 32, 100, Text(key), Popup.CollectTextScale).LineSpacing(0.8f);
    }

    private static void CollectDailyReward()
    {
        // While puzzles are still owed this same button reads "continue", and then it only closes
        // the popup.
        if (popup.IsDailyRewardsGivingRightNow())
            PayDailyReward(times: 1);
        popup.processXButtonPress();
    }

    /// <summary>A video pays when it closes. The player was promised double, so without one it is paid at once.</summary>
    private static void DoubleDailyReward()
    {
        // The second test runs only if a video is available. When StartDailyRewardVideo returns
        // true nothing is paid here, as paying would give the reward twice.
        if (!Ads.instance.IsAVideoAdAvailable() || !StartDailyRewardVideo())
            PayDailyReward(times: 2);
        popup.processXButtonPress();
    }

    /// <summary>
    /// Returns whether the video took over the payment. The flags and the doubled amount are set
    /// before the advert is shown, so that they are in place when it finishes.
    /// </summary>
    private static bool StartDailyRewardVideo()
    {
        PlayerProgress.suppressbanners = 1;
        Main.rewardthisad = Main.dailyrewardedad = true;
        Example.comp.FindDailyRewardsAmount(2);
        ALM.Instance.SetFirebaseParameterForRewardedImpression("InGameSpot", "Double daily reward");
        // The outcome is read from adcompleted straight after this call. If it is false, the daily
        // flag is cleared and the caller pays instead.
        Grid.comp.ShowARewardedAdWithConsentFlow();

        // Left set, the flag would take the next video's reward, whatever that was watched for.
        Main.dailyrewardedad &= Grid.comp.adcompleted;
        return Grid.comp.adcompleted;
    }

    /// <summary>Only a reward that is paid flies to the purse.</summary>
    private static void PayDailyReward(int times)
    {
        if (!Example.comp.ActuallyGiveDailyRewards(times))
            return;
        // Ten coins and ten tokens fly whatever the reward's size; they are only for show, as the
        // payment was made above.
        for (var i = 0; i < 10; i++)
        {
            Tutorials.comp.GenerateACoin(0, 112, FlightType.Coin, 0);
            Tutorials.comp.GenerateACoin(0, 112, FlightType.Token, 0);
        }
    }
}
