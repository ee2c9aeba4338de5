namespace Wreckmunch.Engine;

/// <summary>A carousel with a first and a last item.</summary>
public sealed class SnapList : Carousel
{
    private protected override float Limit(float place, float give) =>
        Maths.Clamp(place, -give, Math.Max(0, Count - 1) + give);

    private protected override float Shortest(float places) => places;
}
