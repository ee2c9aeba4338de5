namespace Wreckmunch.Engine;

/// <summary>A store's own rating sheet. The game never learns what was answered there.</summary>
public interface IReviewService
{
    ServiceCall RequestReview();

    ServiceCall LaunchReview();
}
