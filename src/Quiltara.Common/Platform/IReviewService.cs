namespace Quiltara.Common;

/// <summary>The store's own "rate this game" dialogue.</summary>
public interface IReviewService
{
    /// <summary>Answers on a later frame with what <see cref="LaunchReview"/> needs, or null when no review can be shown.</summary>
    void RequestReview(Action<string?> done);

    /// <summary>Offers the dialogue. The store decides whether it is shown, and gives no result.</summary>
    void LaunchReview(string reviewInfo);
}
