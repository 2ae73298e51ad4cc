/*
 * Sends events under fixed names. Those with parameters go through LogRecommended, which refills
 * the shared pending list and hands it to LogEventWithParameters; those without go straight to
 * LogEvent. Both routes drop the event until IsInitialised is true. Optional values travel as null
 * entries and are skipped. Once initialised, a call that carries parameters discards those a
 * caller had pending.
 */
namespace Quiltara.Common;

// The events that the backend's own reports understand, under the names that it publishes.
public sealed partial class FrbsAnalytics
{
    /// <summary>
    /// Empty texts and a value of 0 or less are left out. With only a platform given and a value of
    /// 0, ad_platform goes out alone; with nothing given, the list stays empty and no event is
    /// sent.
    /// </summary>
    public void LogEventAdImpression(
        string? adPlatform,
        string? adFormat,
        string? adSource,
        string? adUnitName,
        string? currency,
        double value
    ) =>
        LogRecommended(
            "ad_impression",
            IfGiven("ad_platform", adPlatform),
            IfGiven("ad_format", adFormat),
            IfGiven("ad_source", adSource),
            IfGiven("ad_unit_name", adUnitName),
            IfGiven("currency", currency),
            value > 0 ? new AnalyticsParameter("value", value) : null
        );

    /// <summary>
    /// The amount is not filtered: unlike an impression's value, 0 is still sent.
    /// </summary>
    public void LogEventEarnVirtualCurrency(string virtualCurrencyName, long amount) =>
        LogRecommended(
            "earn_virtual_currency",
            new("virtual_currency_name", virtualCurrencyName),
            new("value", amount)
        );

    public void LogEventSpendVirtualCurrency(string itemName, string virtualCurrencyName, long amount) =>
        LogRecommended(
            "spend_virtual_currency",
            new("item_name", itemName),
            new("virtual_currency_name", virtualCurrencyName),
            new("value", amount)
        );

    public void LogEventAddToCart(string itemName) =>
        LogRecommended("add_to_cart", new AnalyticsParameter("item_name", itemName));

    public void LogEventLevelStart(string levelName) =>
        LogRecommended("level_start", new AnalyticsParameter("level_name", levelName));

    /// <summary>
    /// The outcome goes out as the text True or False, not as a number.
    /// </summary>
    public void LogEventLevelEnd(string levelName, bool success) =>
        LogRecommended("level_end", new("level_name", levelName), new("success", success.ToString()));

    public void LogEventLevelUp(long level, string? character = null) =>
        LogRecommended("level_up", new("level", level), IfGiven("character", character));

    /// <summary>Does nothing: the backend takes a level only as a number.</summary>
    public void LogEventLevelUp(string levelName, string? character = null) { }

    /// <summary>
    /// A level of 0 is sent; only null leaves it out.
    /// </summary>
    public void LogEventPostScore(long score, long? level = null, string? character = null) =>
        LogRecommended(
            "post_score",
            new("score", score),
            level is null ? null : new AnalyticsParameter("level", level),
            IfGiven("character", character)
        );

    public void LogEventSelectContent(string contentType, string itemId) =>
        LogRecommended("select_content", new("content_type", contentType), new("item_id", itemId));

    public void LogEventShare(string contentType, string itemId) =>
        LogRecommended("share", new("content_type", contentType), new("item_id", itemId));

    public void LogEventUnlockAchievement(string achievementId) =>
        LogRecommended("unlock_achievement", new AnalyticsParameter("achievement_id", achievementId));

    public void LogEventBeginCheckout() => LogEvent("begin_checkout");

    public void LogEventLogin() => LogEvent("login");

    public void LogEventTutorialBegin() => LogEvent("tutorial_begin");

    public void LogEventTutorialComplete() => LogEvent("tutorial_complete");

    private static AnalyticsParameter? IfGiven(string name, string? value) =>
        string.IsNullOrEmpty(value) ? null : new(name, value);

    private void LogRecommended(string eventName, params ReadOnlySpan<AnalyticsParameter?> parameters)
    {
        // Checked before the list is touched, so that a call made too early leaves the caller's
        // pending parameters intact.
        if (!IsInitialised)
            return;

        ClearParameters();
        foreach (var parameter in parameters)
        {
            if (parameter is { } given)
                AddParameter(given);
        }
        // The parameters stay in the list afterwards. The next call here clears them, but a direct
        // LogEventWithParameters before that would send them again.
        LogEventWithParameters(eventName);
    }
}
