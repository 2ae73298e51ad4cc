namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The section at which the scrolling store opens.</summary>
    public enum StoreOrder
    {
        TOKENSFIRST,
        COINSFIRST,
        COINSTHENTOKENSFIRST,
        BUNDLESFIRST,
        NOADSFIRST,
    }

    public StoreOrder scrollingstoreorder;

    /// <summary>Closing the store has already led to the free page.</summary>
    public bool alreadyshownfreestuff;

    // Scrolling and touch
    public Vector2 scrollingstoreinitialtouchpos;
    public Vector2 scrollingstoreoriginaltouchpos;
    public float scrollingstoreyscroll;
    public float scrollingstoreyscrollspeed;
    public float scrollingstorefirsttouchtime;
    public bool scrollingstoretouchingscroll;
    public bool scrollingstoremadepresseddecision;
    public bool scrollingstoremovedtoofarforbuttontoregister;
    public int scrollingstorebuttontouchnum;

    // Boxes

    // Free tokens and coins
}
