namespace Quiltara.Services;

/// <summary>There is no store to rate the game in, so a request for its dialogue is only noted in <c>backend/reviews.jsonl</c>.</summary>
public sealed class LocalReviews : IReviewService
{
    private readonly EventLog log = new("reviews.jsonl");

    public void RequestReview(Action<string?> done) => MainThread.Post(() => done(App.IsOnline ? "local" : null));

    public void LaunchReview(string reviewInfo) => log.Append("review_requested", []);
}
