namespace Quiltara.Game;

/// <summary>Prepares the store's review dialogue at start-up, and offers it when asked.</summary>
public sealed class AndroidReview : Component
{
    private IReviewService? reviewManager;
    private string? reviewInfo;

    /// <summary>Null in an edition whose store has no such dialogue.</summary>
    public static AndroidReview? Instance { get; private set; }

    /// <summary>The game only asks for a rating while this is true.</summary>
    public bool CanShowReview => reviewInfo is not null;

    public void askForReview()
    {
        if (reviewInfo is not null)
            reviewManager!.LaunchReview(reviewInfo);
        Log.Info("VQ OUT ask for review");
    }

    protected override void OnCreate() => Instance = this;

    protected override void Start()
    {
        try
        {
            reviewManager = Backends.Get<IReviewService>();
            Log.Info("VQ OUT review start");
            reviewManager.RequestReview(OnReviewInfo);
            Log.Info("VQ OUT review playReviewInfoAsyncOperation");
        }
        catch (Exception e)
        {
            Log.Info("VQ OUT ERROR WITH REVIEW PROMPT exception - " + e);
        }
    }

    private void OnReviewInfo(string? info)
    {
        Log.Info("VQ OUT review playReviewInfoAsyncOperation done");
        reviewInfo = info;
        Log.Info(info is null ? "VQ OUT ERROR WITH REVIEW PROMPT" : "VQ OUT Ready for review " + info);
    }
}
