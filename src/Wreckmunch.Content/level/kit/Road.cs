namespace Wreckmunch.Content;

/// <summary>
/// A level's recipe, read from left to right. A call that lays ground begins a stretch; the calls after it put things
/// on that stretch.
/// </summary>
/// <example><code>road.Start().Rollers(3).Rubies().Flat(40).Enemies(Runt, Thug).Jump().Finish()</code></example>
/// <param name="location">Null for the pieces that every location shares, which have no scenery.</param>
/// <param name="seed">Decides the scenery and the civilians' models, and nothing else.</param>
internal sealed partial class Road(Location? location, int seed)
{
    /// <summary>Clear of the origin, where the pools show each of their objects once while the race loads.</summary>
    private const float StartX = 30;

    public const string FinishLine = "finish";

    public const string CageTrap = "Cage";
    private const float GroundBehindStart = 80;
    private const float GroundAfterStart = 80;
    private const float StartHeight = 1.5f;
    private const float LongestSegment = 30;
    private const float UnitsPerStep = 1.25f;
    private const float GroundDepth = 45;

    private readonly LevelNode level = new();
    private readonly List<Segment> segments = [];
    private readonly Random chance = new(seed);
    private Vector2 end;
    private float slope;
    private float stretchStart;

    private Location Location =>
        location ?? throw new InvalidOperationException("A shared piece cannot use a location's art.");

    /// <summary>Level ground with the start on it, long enough that nothing is in play before the countdown.</summary>
    public Road Start()
    {
        end = new(StartX - GroundBehindStart, 0);
        level.startPosition = Rounds.GetCastomVector2(new(StartX, StartHeight));
        KeepClear(StartX + StartSign.Lead, 4);
        return Flat(GroundBehindStart).Flat(GroundAfterStart).From(StartX + 30);
    }

    /// <summary>The home stretch, long enough to catch the last civilians, and the line.</summary>
    public Road Finish()
    {
        Hill(64, 3).Rubies(10).Flat(30);
        level.finishPosition = end.X;
        Build(FinishLine, end.X, clearance: 14);
        return Flat(120);
    }

    /// <summary>A run of calls that is told once under a name, such as a region's hazard, played here.</summary>
    public Road Then(Func<Road, Road> phrase) => phrase(this);

    public Road Flat(float length) => Slope(length, 0);

    /// <summary>An even rise, or a fall, that is level at both ends.</summary>
    public Road Slope(float length, float rise) => Begin().Ease(length, rise);

    public Road Hill(float length, float height) => Rollers(1, length, height);

    public Road Valley(float length, float depth) => Hill(length, -depth);

    public Road Rollers(int count, float length = 48, float height = 3.8f)
    {
        Begin();
        for (var i = 0; i < count; i++)
            Ease(length / 2, height).Ease(length / 2, -height);
        return this;
    }

    /// <summary>Terraces, up or down.</summary>
    public Road Steps(int count, float rise, float length = 26)
    {
        Begin();
        for (var i = 0; i < count; i++)
            Ease(length, rise);
        return this;
    }

    public LevelNode ToLevel()
    {
        if (location is not null)
            PlantScenery();

        level.l_ground = segments.ConvertAll(static segment => segment.ToNode());
        level.levelOffset = Rounds.GetCastomVector3(new(segments[0].From.X, 0, 0));
        level.levelLength = end.X - segments[0].From.X;
        level.l_static = Sorted(level.l_static);
        level.l_dynamic = Sorted(level.l_dynamic);
        level.l_colletible = Sorted(level.l_colletible);
        level.l_colletibleRuby = Sorted(level.l_colletibleRuby);
        level.l_construction = Sorted(level.l_construction);
        level.l_ai = Sorted(level.l_ai);
        level.l_ai_c = Sorted(level.l_ai_c);
        return level;
    }

    private static List<T> Sorted<T>(List<T> nodes)
        where T : PlacedNode => [.. nodes.Order<T>(new PlacedNode.PositionComparer())];

    private static CastomVector3 Place(Vector2 point, float angle = 0) => Rounds.GetCastomVector3(point.WithZ(angle));

    private Road Begin() => From(end.X);

    private Road From(float x)
    {
        stretchStart = x;
        return this;
    }

    /// <summary>The x that lies a share of the way along the current stretch.</summary>
    private float Along(float share) => float.Lerp(stretchStart, end.X, share);

    /// <summary>Lays one curve, cut into segments that are short enough to stream.</summary>
    private Road Ease(float length, float rise, float endSlope = 0)
    {
        var whole = new Segment(end, end + new Vector2(length, rise), slope, endSlope);
        var count = (int)MathF.Ceiling(length / LongestSegment);
        for (var i = 1; i <= count; i++)
        {
            var x = whole.From.X + length * i / count;
            var next = new Segment(end, i == count ? whole.To : new(x, whole.HeightAt(x)), slope, whole.SlopeAt(x));
            segments.Add(next);
            (end, slope) = (next.To, next.EndSlope);
        }
        return this;
    }

    private Segment SegmentAt(float x) => segments.FindLast(segment => segment.From.X <= x) ?? segments[0];

    private Vector2 Above(float x, float height = 0) => new(x, SegmentAt(x).HeightAt(x) + height);

    private float AngleAt(float x) => new Vector2(1, SegmentAt(x).SlopeAt(x)).Angle;

    /// <summary>A cubic between two points with given slopes. Past its end it stays level.</summary>
    private sealed record Segment(Vector2 From, Vector2 To, float StartSlope, float EndSlope)
    {
        private Vector2 P4 => To - From;

        private Vector2 P2 => new Vector2(1, StartSlope) * P4.X / 3;

        private Vector2 P3 => P4 - new Vector2(1, EndSlope) * P4.X / 3;

        public float HeightAt(float x) =>
            From.Y + DunefoldNode.getBezierCoordinates(Vector2.Zero, P2, P3, P4, ShareAt(x)).Y;

        public float SlopeAt(float x)
        {
            var t = ShareAt(x);
            return 3 * ((1 - t) * (1 - t) * P2.Y + 2 * t * (1 - t) * (P3.Y - P2.Y) + t * t * (P4.Y - P3.Y)) / P4.X;
        }

        public GroundObjectNode ToNode() =>
            new()
            {
                position = Place(From),
                P2 = Rounds.GetCastomVector2(P2),
                P3 = Rounds.GetCastomVector2(P3),
                P4 = Rounds.GetCastomVector2(P4),
                elementNumber = (int)MathF.Ceiling(P4.X / UnitsPerStep),
                segmentHeight = GroundDepth,
                Rotation = new()
                {
                    x = "0",
                    y = "0",
                    z = "0",
                    w = "1",
                },
                layer = PhysicsLayers.Ground,
            };

        private float ShareAt(float x) => Maths.InverseLerp(From.X, To.X, x);
    }
}
