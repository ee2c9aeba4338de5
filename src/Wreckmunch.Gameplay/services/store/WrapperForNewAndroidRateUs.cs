/*
 * Requests a review and then launches it, one step after the other, and runs the caller's fallback
 * at the first step that fails.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Asks the store to show its own rating sheet.</summary>
public sealed class WrapperForNewAndroidRateUs : Component
{
    private static WrapperForNewAndroidRateUs? current;

    public static WrapperForNewAndroidRateUs instance => Singleton.FindOrCreate(ref current, "ReviewManager");

    private static IReviewService _reviewManager => Services.Review;

    /// <param name="act">Runs only when the store's sheet fails.</param>
    public void Show(Action act) => StartRoutine(Review(act));

    private static IEnumerator<Wait> Review(Action fallback)
    {
        // The array holds the methods, not their results, so LaunchReview is not called until
        // RequestReview has finished without an error.
        foreach (var step in new[] { _reviewManager.RequestReview, _reviewManager.LaunchReview })
        {
            var call = step();
            yield return Wait.For(call);
            if (call.Error is not null)
            {
                Log.Info(call.Error);
                fallback();
                yield break;
            }
        }
    }
}
