namespace Quiltara.Game;

public partial class Info
{
    private const int ColourTools = 6;
    private const int ConfettiPieces = 50;

    // Top bar

    // Tools

    // Power-ups

    // Offer bar

    // The offer bar's tournament button

    /// <summary>Age of the points-won animation; any value above 0 starts it.</summary>
    public float OfferBarTournamentButtonAwardTextAnimCount;

    // A complete pack
    public readonly bool[] confettion = new bool[ConfettiPieces];
    public readonly float[] confettix = new float[ConfettiPieces];
    public readonly float[] confettiy = new float[ConfettiPieces];
    public readonly float[] confettixspeed = new float[ConfettiPieces];
    public readonly float[] confettiyspeed = new float[ConfettiPieces];
}
