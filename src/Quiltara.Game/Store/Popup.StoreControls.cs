namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The store is a popup of its own, so its menu has no back button.</summary>
    public bool fromstorebutton;

    // Store menu

    // Coin and token pages

    // Free coins and tokens

    /// <summary>The pending rewarded advert pays tokens, not coins.</summary>
    public bool tokensforad;

    /// <summary>The last request for an advert: 0 none available, 1 shown, 3 today's used up.</summary>
    public static int AdClickedStatus;
}
