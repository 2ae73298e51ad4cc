namespace Quiltara.Game;

public partial class Example
{
    // TODO(shell): the hub.
    public void setUpFlurryAnalyticsEvent(flurryEvent fEvent) { }

    public string GetPackStringFromwhichpuzzlepack() => "Main";
}
