/*
 * Notes, while the road is laid, where its gaps are, which spans must stay free and which mood
 * holds from where, and plants decor by these lists at the end. PlantScenery makes three passes,
 * for the back row, the undergrowth and the things buried in the ground. It needs the whole road,
 * with at least one segment, since a span noted later would find decor already standing in it.
 * Landmarks and signs are planted at once and keep their own place clear.
 */
namespace Wreckmunch.Content;

// Scenery is planted last, around everything else.
internal sealed partial class Road
{
    private const int BackOrder = 0;
    private const int SignOrder = 20;
    private const int UndergrowthOrder = 30;
    private const int BuriedOrder = 5;

    private readonly List<(float From, float To)> gaps = [];
    /// <summary>
    /// Holds off the back row only; undergrowth and buried things heed just the gaps.
    /// </summary>
    private readonly List<(float From, float To)> taken = [];
    /// <summary>
    /// In road order. The first entry reaches back without end, so MoodAt finds a mood for every x.
    /// </summary>
    private readonly List<(float From, Scenery Mood)> moods = [(float.MinValue, Scenery.Open)];

    /// <summary>Sets the mood of the road from here on.</summary>
    public Road Through(Scenery mood)
    {
        // Before the first segment there is no end to start from; the later entry then wins over
        // the default, as the search runs from the back.
        moods.Add((segments is [] ? float.MinValue : end.X, mood));
        return this;
    }

    /// <summary>A building of the location's decor, in the middle of the current stretch, which must be level.</summary>
    public Road Landmark(string sprite)
    {
        KeepClear(Along(0.5f), Art.Collection($"{Location.Art}/decor")[sprite]!.Size.X / 2);
        Plant(sprite, Above(Along(0.5f)), BackOrder + 1);
        return this;
    }

    private static bool Overlaps(List<(float From, float To)> spans, float x, float reach) =>
        spans.Exists(span => x + reach > span.From && x - reach < span.To);

    private void KeepClear(float x, float reach)
    {
        // Without this test a clearance of 0 would leave a span of no width, which still turns
        // away whatever would cover it.
        if (reach > 0)
            taken.Add((x - reach, x + reach));
    }

    private Road Sign(string sprite, float x)
    {
        KeepClear(x, 1.5f);
        Plant(sprite, Above(x), SignOrder);
        return this;
    }

    private float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    private T AnyOf<T>(T[] choices) => choices[chance.Next(choices.Length)];

    private Scenery MoodAt(float x) => moods.FindLast(mood => mood.From <= x).Mood;

    private void PlantScenery()
    {
        var first = segments[0].From.X;
        for (var x = first + 4; x < end.X - 4; )
        {
            var mood = MoodAt(x);
            var kind = AnyOf(Location.DecorOf(mood));
            var fits = !Overlaps(taken, x, kind.Width / 2) && Root(kind, x, BackOrder);
            // A miss moves on by 2 and draws a new kind, perhaps a narrower one. A piece 6 wide is
            // followed after 10 to 21 in the open, and after 6 to 11 elsewhere.
            x += !fits ? 2 : kind.Width / 2 + (mood == Scenery.Open ? Between(7, 18) : Between(3, 8));
        }
        for (var x = first + 2; x < end.X - 2; x += Between(4, 10))
            Root(AnyOf(Location.Undergrowth), x, UndergrowthOrder);
        for (var x = first + Between(20, 60); x < end.X - 5; x += Between(50, 110))
        {
            // Buried things need ground around them, so they stay 6 away from a gap.
            if (!Overlaps(gaps, x, 6))
                Plant(
                    AnyOf(Location.Buried),
                    Above(x, -Between(4.5f, 7.5f)),
                    BuriedOrder,
                    AngleAt(x),
                    layer: SortingLayers.Ground
                );
        }
    }

    /// <summary>Plants a piece unless it would hang over a gap or a steep place.</summary>
    private bool Root(DecorKind kind, float x, int order)
    {
        const float SteepestDegrees = 20;
        var reach = kind.Width / 2;
        if (Overlaps(gaps, x, reach + 1) || MathF.Abs(AngleAt(x)) > SteepestDegrees)
            return false;

        // On a crest a leaning piece would hang in the air at both ends, so it sinks by the
        // middle's height over their average: 5 against 4 and 4.4 gives 0.8. In a dip this is
        // negative, and it stays put.
        var sag = kind.Leans ? Math.Max(0, Above(x).Y - (Above(x - reach).Y + Above(x + reach).Y) / 2) : 0;
        var size = kind.Leans ? Between(0.9f, 1.1f) : Between(0.8f, 1.2f);
        Plant(kind.Sprite, Above(x, -sag), order + (kind.Leans ? 2 : 0), kind.Leans ? AngleAt(x) : 0, new(size, size));
        return true;
    }

    private void Plant(
        string sprite,
        Vector2 place,
        int order,
        float angle = 0,
        Vector2? scale = null,
        string layer = SortingLayers.Decor
    ) =>
        level.l_static.Add(
            new()
            {
                position = Place(place, angle),
                type = ObjectType.Type.Decor,
                scale = Rounds.GetCastomVector3((scale ?? Vector2.One).WithZ(1)),
                sprite = LookOf($"{Location.Art}/decor", sprite, layer, order),
            }
        );
}
