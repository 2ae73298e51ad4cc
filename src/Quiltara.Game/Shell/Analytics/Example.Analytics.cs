/*
 * Takes an event through three steps: setUpFlurryAnalyticsEvent gathers its parameters from
 * EventCatalogue, Send picks the sinks by event, and FollowUp does what must come after, which can
 * log a second event through the same entry point. The pack name defined here is in turn read by
 * the catalogue.
 */
using static Quiltara.Game.Example.flurryEvent;

namespace Quiltara.Game;

// The analytics hub: callers name an event, and everything that it carries is read from the game as it is now.
public partial class Example
{
    /// <summary>Logs one of the game's events with its parameters.</summary>
    public void setUpFlurryAnalyticsEvent(flurryEvent fEvent)
    {
        // Drops a number cast to the enum without a member behind it, which would otherwise be
        // logged under its digits.
        if (!Enum.IsDefined(fEvent))
            return;

        var parameters = new FAA.EventParameters { { "UseScrollingStore", PlayerProgress.UseScrollingStore } };
        foreach (var (key, value) in EventCatalogue.ParametersOf(fEvent))
            parameters.Add(key, value);

        Send(fEvent, parameters);
        FollowUp(fEvent);
    }

    /// <summary>Logs an event to the analytics facade and to the social network.</summary>
    public void LogEvent(string eventName, FAA.EventParameters eParams, bool isTimed)
    {
        FAAManager.system.LogEvent(eventName, eParams, isTimed);
        Log.Info($"HELLO {eventName} at {eParams}");
        // Until that component has started, events reach the facade alone.
        FacebookHVKW.comp?.LogEvent(eventName, eParams);
    }

    /// <summary>Logs an event to the analytics facade alone.</summary>
    public void LogEventNoFacebook(string eventName, FAA.EventParameters eParams, bool isTimed)
    {
        Log.Info($"NoFacebook {eventName} at {eParams}");
        FAAManager.system.LogEvent(eventName, eParams, isTimed);
    }

    /// <summary>The current pack's name in analytics.</summary>
    public string GetPackStringFromwhichpuzzlepack()
    {
        int pack = FrontEnd.comp.whichpuzzlepack;
        // The order of the arms matters: a pressed gacha button wins over whatever pack is
        // current. Volumes count from 1, so FirstVolume + 2 gives "Encyclopedia3", and a number
        // that fits no arm gives "Main".
        return pack switch
        {
            _ when FrontEnd.comp.gachaButtonPressed == 1 => "Gacha",
            _ when Packs.IsStandard(pack) => FrontEnd.mainstreamstringnames[pack],
            _ when Packs.IsVolume(pack) => $"Encyclopedia{pack - Packs.FirstVolume + 1}",
            _ when Packs.IsEvent(pack) => EventPass.comp.GetEventPackName(pack - Packs.FirstEvent),
            >= Packs.FirstMosaic and <= 398 => MosaicEventPass.comp.GetMosaicEventPackName(pack - Packs.FirstMosaic),
            _ => "Main",
        };
    }

    private void Send(flurryEvent fEvent, FAA.EventParameters parameters)
    {
        // A milestone has too many parameters for one event, so a second one follows under the same name.
        string name = fEvent.ToString().Replace("PART2", "");
        switch (fEvent)
        {
            case FE_V2NEWFTUE_INSTALLDETECTED or FE_V2OLDFTUE_INSTALLDETECTED:
                LogEventNoFacebook(name, parameters, isTimed: false);
                break;
            // These go to the facade directly, without the log line that the other two routes
            // write.
            case FE_NOTENOUGHTOKENS_OFFERRUNNING_SHOWN or FE_NOTENOUGHTOKENSOFFERRUNNINGCLICKED:
            case >= FE_NEW_DAY_MONEY and <= FE_NEW_DAY_PIGGYBANKNOTACTIVEPEOPLE:
                FAAManager.system.LogEvent(name, parameters, isTimed: false);
                break;
            default:
                LogEvent(name, parameters, isTimed: false);
                break;
        }
    }

    /// <summary>
    /// A purchase logs one more event, for the old or the new store. That event matches no branch
    /// here, so the recursion ends after one step.
    /// </summary>
    private void FollowUp(flurryEvent fEvent)
    {
        if (fEvent == FE_FIRST_PURCHASE)
            PlayerProgress.StoreFirstPurchaseData(EventCatalogue.DaysSinceFirstPlayed, Popup.comp.PurchaseID);
        else if (fEvent == FE_PURCHASE_MADE)
            setUpFlurryAnalyticsEvent(Popup.comp.StoreAorBDecision() ? FE_NEWSTOREPURCHASE : FE_OLDSTOREPURCHASE);
        else if (fEvent == FE_SECTION_COMPLETE)
            TagPlayerForOfferwall();
    }

    /// <summary>
    /// Clears the old tags first, since a player's group changes over time. A payer gets one tag;
    /// anyone else gets two, one by sections completed (99 is undecided, 100 a possible non-payer)
    /// and one by offerwall tokens.
    /// </summary>
    private static void TagPlayerForOfferwall()
    {
        TJ.Instance.ClearUserTags();
        if (PlayerProgress.lifetimeIAPvalue != 0)
        {
            TJ.Instance.AddUserTag("Payer");
            return;
        }

        TJ.Instance.AddUserTag(
            PlayerProgress.GetNumberOfSectionsCompleted() switch
            {
                < 100 => "UndecidedPayer",
                < 1000 => "PossibleNonPayer",
                _ => "HardCoreNonPayer",
            }
        );
        TJ.Instance.AddUserTag(
            PlayerProgress.tapjoytokensawarded switch
            {
                0 => "OfferWallVirgin",
                < 50 => "OfferWallNovice",
                _ => "OfferWallExpert",
            }
        );
    }
}
