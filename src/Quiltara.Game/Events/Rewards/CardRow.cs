namespace Quiltara.Game;

/// <summary>One stream's controls on the rewards page, by slot. Four slots show all the levels in turn.</summary>
/// <param name="Shown">The level whose icon and caption each slot carries.</param>
/// <param name="Swings">By level: how much its claim button still jiggles.</param>
internal sealed record CardRow(
    bool IsPremium,
    NuiPicture[] Cards,
    NuiMultiPicture[] Icons,
    NuiFlowingText[] Captions,
    NuiMultiPicture[] Marks,
    NuiPicture[] ClaimFrames,
    NuiButton[] ClaimButtons,
    NuiText[] ClaimCaptions,
    int[] Shown,
    float[] Swings
)
{
    public bool IsCollected(StarPass pass, int level) =>
        IsPremium ? pass.IsPremiumCardCollected(level) : pass.IsRegularCardCollected(level);

    public void Claim(int level) => Popup.comp.ClaimOnPanel(IsPremium, level);
}
