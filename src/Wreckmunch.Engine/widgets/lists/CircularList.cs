namespace Wreckmunch.Engine;

/// <summary>A carousel whose last item is followed by its first.</summary>
public sealed class CircularList : Carousel
{
    private protected override float Limit(float place, float give) => place;

    private protected override float Shortest(float places) =>
        Count == 0 ? 0 : Maths.Repeat(places + Count / 2f, Count) - Count / 2f;
}
