namespace Quiltara.Game;

/// <summary>The heads-up display over the board and the map.</summary>
public sealed partial class Info : Component
{
    private const float SlidesPerSecond = 8;

    public static Info m_component = null!;

    /// <summary>The single instance.</summary>
    public static Info comp => m_component;

    protected override void OnCreate() => m_component = this;

    /// <summary>The tool: true fills, false crosses.</summary>
    public bool blackwhitemode;

    public int whichcolourselected;
    public bool anchoronoff;

    // The bars' slides: 1 shown, 0 away.
    public float tophudonoff;
    public float tophudonoffaim;
    public float bottomhudonoff;
    public float bottomhudonoffaim;

    public static float hintState;
    public static float tokenoldtime;
    public static float autocollextprintprize;
    public static bool flashPause;
    public static bool updateofferbarmosaicrewardstext;

    /// <summary>Rebuild the offer bar in the next frame that shows the map.</summary>
    public static bool forceupdateofferbar = true;

    /// <summary>Asks for the bar to be built again once no popup is up, as it was hidden under one.</summary>
    public static bool rebuildofferbarwhenuncovered;

    /// <summary>Replaces the first occurrence of <paramref name="search"/>, if there is one.</summary>
    public static string ReplaceFirst(string text, string search, string replace)
    {
        var at = text.IndexOf(search, StringComparison.Ordinal);
        return at < 0 ? text : string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + search.Length));
    }

    protected override void Update()
    {
        UpdateMosaicCountdown();
        AnimateTournamentRewardText();
        PulsePowerUps();
        FlyConfetti();
        SlideBars();
        LayOutToolBar();
        FollowTheView();
        AnimateAlerts();
        if (Grid.comp.viewModeAim == Grid.MapView)
            KeepOfferBarCurrent();
        // The place badges follow the table, and say at once when the tournament ends or its end is put back.
        if (Tournaments.IsATournamentActive())
            Tournaments.comp.ShowPlaceOnBadges();
        if (FrontEnd.comp.gachaButtonPressed == 1)
            MapOfferBarBanner.hiddenRecursive = true;
        LayOutTopBar();
    }

    private void SlideBars()
    {
        var grid = Grid.comp;
        if (Example.newGameStatus == Example.START_MENU)
            tophudonoffaim = grid.InGallery && grid.InGallerySingleScene ? 1 : 0;
        if (grid.doingTutorial == 1)
            tophudonoff = tophudonoffaim = 0;
        if (grid.doingnewFTUE == 1 && NewFTUE.comp.DealWithTopHudBar() is var forced and not -1)
            tophudonoff = tophudonoffaim = forced;

        tophudonoff = Motion.MoveTowards(tophudonoff, tophudonoffaim, SlidesPerSecond * Time.Delta);
        bottomhudonoff = Motion.MoveTowards(bottomhudonoff, bottomhudonoffaim, SlidesPerSecond * Time.Delta);
    }

    private void FollowTheView()
    {
        var grid = Grid.comp;
        if (grid.viewModeAim == Grid.MapView)
            (tophudonoffaim, bottomhudonoffaim) = (1, 0);
        else if (grid.viewModeAim == Grid.BoardView && grid.doingTutorial == 1)
            RevealButton.hiddenRecursive = MapOfferBarBanner.hiddenRecursive = true;
    }
}
