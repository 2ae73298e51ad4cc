namespace Quiltara.Game;

/// <summary>Keeps the offerwall's placements requested, one after the other, so that they are ready when wanted.</summary>
public sealed class TapjoyAssistant : Component
{
    /// <summary>The placement behind the store's buttons.</summary>
    public const string OfferwallPlacement = "offerwall";

    /// <summary>The placement that the main menu shows once in a run.</summary>
    public const string BootPlacement = "MainMenuAfterBootup";

    private const float UsualPause = 1;

    // The second is shown once at most, and its failure must not keep the first waiting.
    public List<Placement> placements =
    [
        new() { name = OfferwallPlacement },
        new()
        {
            name = BootPlacement,
            maxRequests = 1,
            failWait = UsualPause,
        },
    ];

    /// <summary>A request has ended with the named placement ready.</summary>
    public static event Action<string>? onPlacementAvailable;

    /// <summary>The single instance.</summary>
    public static TapjoyAssistant instance { get; private set; } = null!;

    public void AddPlacement(string name, int maxRequests, float successWait, float failWait) =>
        placements.Add(
            new()
            {
                name = name,
                maxRequests = maxRequests,
                successWait = successWait,
                failWait = failWait,
            }
        );

    protected override void OnCreate() => instance = this;

    protected override void Start() => StartTask(StartCR());

    private IEnumerator StartCR()
    {
        while (TJ.Instance is not { IsInitialised: true })
            yield return null;
        StartTask(PlacementCR());
    }

    private IEnumerator PlacementCR()
    {
        while (true)
        {
            for (var i = 0; i < placements.Count; i++)
            {
                var placement = placements[i];
                if (placement.maxRequests > 0 && placement.requestCount == placement.maxRequests)
                    placement.enabled = false;
                if (!placement.enabled)
                    continue;

                if (!TJ.Instance.IsPlacementAvailable(placement.name))
                {
                    yield return Request(placement);
                    continue;
                }

                // Counted by hand, because this is where the loop spends an idle game, which must not allocate.
                for (var waited = 0f; waited < UsualPause; waited += Time.Delta)
                    yield return null;
            }
            yield return null;
        }
    }

    private static IEnumerator Request(Placement placement)
    {
        var pause = UsualPause;
        placement.requestCount++;
        TJ.Instance.RequestPlacement(
            placement.name,
            (success, name) =>
            {
                pause = success ? placement.successWait : placement.failWait;
                if (success)
                    onPlacementAvailable?.Invoke(name);
            }
        );
        while (TJ.Instance.IsRequestingPlacement)
            yield return null;
        yield return Wait.Seconds(pause);
    }

    /// <summary>A placement and how often to ask for it.</summary>
    public sealed class Placement
    {
        public string name = "";
        public bool enabled = true;

        /// <summary>Requests allowed in a run; 0 for no limit.</summary>
        public int maxRequests;

        /// <summary>Seconds before the next placement's turn.</summary>
        public float successWait = 1,
            failWait = 30;

        public int requestCount;
    }
}
