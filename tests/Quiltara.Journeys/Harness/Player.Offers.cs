using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

// The offers that the game makes of its own accord.
public sealed partial class Player
{
    private bool isSparedOffers;

    /// <summary>The ids of the buttons on the map's offer bar, from left to right.</summary>
    public string[] OfferBar =>
        Read(() =>
            Info
                .comp.OfferButtons.Where(button => See(button) is not null)
                .OrderBy(button => button.localPositionX)
                .Select(button => button.id)
                .ToArray()
        );

    /// <summary>From now on, and after restarts, no offer or sign-in reminder interrupts a journey about something else.</summary>
    public Player SparedOffers()
    {
        isSparedOffers = true;
        return Do(() =>
        {
            allowpurchasepacks = AllowEndlessTreasure = 0;
            SpecialOffer1Available = SpecialOffer2Available = SpecialOffer3Available = SpecialOffer4Available = 0;
            PiggyBankCompletedPuzzles = -1;
            numtimesnaggedtosignin = 3;
        });
    }

    private Player SparedOffersUnlessWanted() => Setup.Offers ? this : SparedOffers();
}
