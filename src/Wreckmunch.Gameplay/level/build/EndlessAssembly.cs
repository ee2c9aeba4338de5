/*
 * Builds one long level from a base file, patterns drawn at random and a closing pattern, with
 * enemy cars drawn from tables in place of the base's own. TablesOf checks the tables first, and
 * those checks keep the later row lookups in range. Assemble then shifts a copy of each pattern to
 * the end of the road so far and sets cars on its ground. The next car's position and the table
 * row carry over from piece to piece, so an instance serves for one level.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Chains patterns drawn at random into an endless, arena or boss level, and lines its road with enemies.</summary>
public sealed class EndlessAssembly(int family, EndlessLevelInfo.Family cars)
{
    public const int Pieces = 16;
    public const int ArenaPieces = 31;

    /// <summary>
    /// Serves as a cache key beside the drawn pattern numbers, which start at 1, so the two cannot
    /// clash.
    /// </summary>
    private const int ClosingPiece = -1;
    private const float FinishShiftPerPiece = 5000;
    private const float MarkerReach = 15;
    private const float MarkerDelay = 25;
    private const float CarDropHeight = 5;
    private const float CarTilt = 1;

    private readonly List<LevelBuilder.Level> cache = [];
    private float nextCarX;
    private int row;

    /// <exception cref="LevelFileException">The pack has no tables, or they do not fit together.</exception>
    public static EndlessLevelInfo.Family TablesOf(int pack, bool arena)
    {
        var info = EndlessLevelInfo.instance;
        var tables = new EndlessLevelInfo.Family
        {
            chengDateInterval = info.GetChengDateInterval(pack, arena, false) ?? [],
            intervals = info.GetIntervals(pack, arena, false) ?? [],
            carTypes = info.GetCarTypes(pack, arena, false) ?? [],
            carTypesScraps = info.GetCarTypesScr(pack, arena, false) ?? [],
        };
        var rows = tables.chengDateInterval.Count;
        // The row count comes from chengDateInterval. The other two tables may be longer but not
        // shorter, and an empty car list would leave CarAt nothing to pick from. Scraps are
        // optional.
        if (
            rows == 0
            || tables.intervals.Count < rows
            || tables.carTypes.Count < rows
            || tables.carTypes.Exists(static types => types.tcarTupe is [])
        )
            throw new LevelFileException(
                EndlessLevelInfo.TemplateName,
                $"the car tables of pack {pack} are incomplete"
            );
        return tables;
    }

    /// <inheritdoc cref="LevelFiles.Load"/>
    public LevelNode Assemble(int pieces)
    {
        var master = LevelFiles.Load(LevelFiles.EndlessBase);
        master.l_ai.Clear();
        // Starts at 1 because the base counts as a piece: 16 pieces give the base, 15 drawn
        // patterns and the closing one on top.
        for (var i = 1; i < pieces; i++)
            Append(master, Pattern(Rng.Range(1, LevelFiles.PatternsPerFamily + 1)));
        Append(master, Pattern(ClosingPiece));
        return master;
    }

    private LevelNode Pattern(int number)
    {
        var entry = cache.Find(known => known.Index == number);
        if (entry is null)
        {
            var path = number == ClosingPiece ? LevelFiles.EndlessClosing : LevelFiles.PathOf(family, number);
            cache.Add(entry = new(number, LevelFiles.Load(path)));
        }
        // Hands out a clone because Append shifts nodes in place and the same pattern may be drawn
        // again.
        return entry.Lv.Clone();
    }

    private void Append(LevelNode master, LevelNode pattern)
    {
        var last = master.l_ground[^1];
        // Must be worked out before levelLength grows below. With a master offset of 0, a length
        // of 200 and a pattern offset of 10, the piece shifts by 190 in X.
        var offset = new Vector2(
            Rounds.Number(master.levelOffset.x) - Rounds.Number(pattern.levelOffset.x) + master.levelLength,
            last.XY.Y - Rounds.Number(last.P4.y) - pattern.l_ground[0].XY.Y
        );

        void Join<T>(List<T> to, List<T> from)
            where T : PlacedNode
        {
            from.ForEach(node => node.Shift(offset));
            to.AddRange(from);
        }

        Join(master.l_colletible, pattern.l_colletible);
        Join(master.l_colletibleRuby, pattern.l_colletibleRuby);
        Join(master.l_construction, pattern.l_construction);
        Join(master.l_dynamic, pattern.l_dynamic);
        Join(master.l_static, pattern.l_static);
        Join(master.l_ground, pattern.l_ground);
        // Comes after the joins, because nextCarX is compared with ground and markers in shifted
        // coordinates.
        AddCars(master.l_ai, pattern);

        master.levelLength += pattern.levelLength;
        master.finishPosition += FinishShiftPerPiece;
    }

    private void AddCars(List<AIObjectNode> enemies, LevelNode pattern)
    {
        var markers = pattern.l_construction.FindAll(static node => node.name == ConstructionObjectNode.NoCarMarker);
        foreach (var ground in pattern.l_ground)
        {
            var point = ground.XY;
            ground.position = Rounds.GetCastomVector3(point.WithZ(0));
            if (point.X < nextCarX)
                continue;

            if (markers.Exists(marker => MathF.Abs(marker.X - point.X) <= MarkerReach))
            {
                // With nextCarX at 100, ground at 104 and a marker at 110, no car is placed and
                // the threshold becomes 125.
                nextCarX += MarkerDelay;
                continue;
            }

            enemies.Add(CarAt(point));
            // Adds to the old threshold, not to the car's position: from 100, a car at 130 with an
            // interval of 40 gives 140. The row then moves on by at most one per car and stays on
            // the last.
            nextCarX += cars.intervals[row];
            if (point.X > cars.chengDateInterval[row] && row < cars.chengDateInterval.Count - 1)
                row++;
        }
    }

    private AIObjectNode CarAt(Vector2 ground)
    {
        var car = new AIObjectNode
        {
            type = Rng.Pick(cars.carTypes[row].tcarTupe),
            location = Progress.levels.active_pack,
            position = Rounds.GetCastomVector3(new(ground.X, ground.Y + CarDropHeight, CarTilt)),
        };
        // Looks up by the type just drawn; a type without an entry keeps the node as it is.
        cars.carTypesScraps.Find(debris => debris.carTupe == car.type)?.ApplyTo(car);
        return car;
    }
}
