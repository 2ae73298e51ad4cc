namespace Quiltara.Journeys;

public sealed partial class Player
{
    private string Describe() => DataDirectory;
}
