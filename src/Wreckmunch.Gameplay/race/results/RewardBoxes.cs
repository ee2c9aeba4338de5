namespace Wreckmunch.Gameplay;

/// <summary>A kind's own reward boxes after a win, in place of the level's.</summary>
/// <param name="Offer">The boxes on offer, or null for none.</param>
/// <param name="TakenBoxGoes">Whether a box that is taken leaves the offer.</param>
public sealed record RewardBoxes(Func<ResultBoxesConfig.Level?> Offer, Func<bool> TakenBoxGoes);
