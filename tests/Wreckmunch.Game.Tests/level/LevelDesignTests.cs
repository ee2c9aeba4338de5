/*
 * Checks the shipped level files, the roads assembled from patterns and one real jump against the
 * rules of level design. Static tests load a LevelNode through LevelFiles or build one with
 * EndlessAssembly, then hand it to Inspect or compare the joints of its road with End. Heights
 * come from HeightAboveRoad, which gives null over a gap, and each rule decides for itself whether
 * a gap passes or fails. Crowding is measured by Busiest. The flip test alone drives a car, off
 * the first segment that Lips finds.
 */
namespace Wreckmunch.Tests;

/// <summary>The rules that every shipped level must keep, whichever location it belongs to.</summary>
public sealed class LevelDesignTests
{
    /// <summary>
    /// Slack for joints and heights, because positions are kept as rounded text and added up as
    /// floats, so exact equality would fail on sound roads.
    /// </summary>
    private const float Hair = 0.01f;

    [Fact]
    public void EveryLevelIsOrderedGroundedAndWithinItsPools() =>
        Sandbox.Run(() =>
        {
            var paths = Resources.Catalog.PathsOf<string>().Where(path => path.Contains("/Level_")).ToList();
            // Assert.All passes on an empty list, so without this count a filter that matched
            // nothing would go unnoticed.
            Assert.True(paths.Count >= 24);
            Assert.All(paths, path => Inspect(LevelFiles.Load(path), FolderOf(path)));
        });

    /// <summary>
    /// Range(0, 13) yields the numbers 0 to 12 of family 1, the tutorial being number 0.
    /// </summary>
    [Fact]
    public void TheTutorialAndEveryLevelHaveAKicker() =>
        Sandbox.Run(() =>
            Assert.All(
                Enumerable.Range(0, 13),
                number => Assert.NotEmpty(Lips(LevelFiles.Load(LevelFiles.PathOf(1, number))))
            )
        );

    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.Right, 1)]
    public void TheStartCarLandsAFlipOffAKickerWithoutTurbo(Key tilt, int flips) =>
        Sandbox.Run(game =>
        {
            Progress.settings.offEnemy = false;
            game.StartRace();
            var car = RaceLogic.instance.Player.Owner;
            // This is where the steep segment begins, not its top, and it can be read only after
            // StartRace has built the level.
            var lip = Lips(LevelBuilder.instance!.levelNode!).First().X;
            game.Until("the lip", () => car.X > lip + 2);

            InputFeed.Press(tilt);
            // The count is signed, so a flip the wrong way does not satisfy the wait, and 1.2
            // seconds leave no time for a flip begun late.
            game.Until("the flip", () => car.Require<CarObserver>().FlipCountWithDir == flips, seconds: 1.2f);
            // Let go as soon as the turn is counted, or the car would go on being tilted as it
            // comes down.
            InputFeed.Release(tilt);
            // No road within 6 below shows that the flip was finished in the air, with height left
            // to land from.
            Assert.False(GroundProbe.Below(car.XY, 6).Found);

            game.DriveUntil(new(game), "the landing", () => GroundProbe.Below(car.XY, 3.5f).Found);
            // A flat road's normal points at 90 degrees, so taking 90 away leaves the slope: a
            // normal at 110 is a road at 20. The car is then held to within 40 degrees of that
            // slope, not of the horizon.
            var road = GroundProbe.Below(car.XY).Normal.Angle - 90;
            Assert.InRange(Maths.SignedAngle(car.Rotation - road), -40, 40);
        });

    [Fact]
    public void TheArenaRoadHasNoStepsAndACageInEveryPiece() =>
        Sandbox.Run(() =>
        {
            var arena = new EndlessAssembly(5, EndlessAssembly.TablesOf(1, arena: true)).Assemble(
                EndlessAssembly.ArenaPieces
            );

            // Each segment is paired with the next, and the end of the one must be the start of
            // the other; a gap or a step breaks the rule.
            Assert.All(
                arena.l_ground.Zip(arena.l_ground.Skip(1)),
                pair => Assert.True(Vector2.Distance(End(pair.First), pair.Second.XY) < Hair)
            );
            Assert.Equal(0, End(arena.l_ground[^1]).Y, Hair);
            // Exactly one boss cage for each piece asked for, while an ordinary "Cage" must not be
            // left in at all.
            Assert.Equal(
                EndlessAssembly.ArenaPieces,
                arena.l_construction.Count(piece => piece.name == ConstructionObjectNode.BossCage)
            );
            Assert.Equal(ConstructionObjectNode.RoadEnd, arena.l_construction[^1].name);
            Assert.DoesNotContain(arena.l_construction, piece => piece.name == "Cage");
            Inspect(arena);
        });

    [Fact]
    public void EveryPatternIsLevelUnbrokenAndEndsAtTheCageWhileTheEndsHoldNoCivilians() =>
        Sandbox.Run(() =>
        {
            // Every region's patterns, whether told in the kit's shapes or in its own, and its boss's own.
            var patterns = RegionList
                .All.Where(static region => region.HasRaces)
                .SelectMany(static region =>
                    new[] { region.Patterns, region.BossPatterns }
                        .Zip([false, true])
                        .Where(static family => family.First is not [])
                        .Select(family => region.Names.PatternFamily(boss: family.Second))
                )
                .SelectMany(static family =>
                    Enumerable.Range(1, LevelFiles.PatternsPerFamily).Select(n => LevelFiles.PathOf(family, n))
                )
                .ToList();
            // At least five families must be found, or the checks below could pass on next to
            // nothing.
            Assert.True(patterns.Count >= 5 * LevelFiles.PatternsPerFamily);
            Assert.All(
                patterns.Append(LevelFiles.EndlessClosing),
                path =>
                {
                    var ground = LevelFiles.Load(path).l_ground;
                    Assert.All(
                        ground.Zip(ground.Skip(1)),
                        pair => Assert.True(Vector2.Distance(End(pair.First), pair.Second.XY) < Hair, path)
                    );
                    // A pattern ends at the height at which it began, so that any other can follow
                    // it without a step.
                    Assert.Equal(ground[0].XY.Y, End(ground[^1]).Y, Hair);
                    // P4 is relative to the segment's own start, so a Y of 0 means that the last
                    // segment ends as high as it begins.
                    Assert.Equal(0, Rounds.GetVector2FromCastom(ground[^1].P4).Y, Hair);
                    Assert.Contains(
                        LevelFiles.Load(path).l_construction,
                        piece => piece.name == ConstructionObjectNode.BossCage
                    );
                }
            );

            var (start, end) = (LevelFiles.Load(LevelFiles.EndlessBase), LevelFiles.Load(LevelFiles.EndlessClosing));
            Assert.Empty(start.l_ai_c.Concat(end.l_ai_c));
            Assert.Equal(start.l_ground[0].XY.Y, End(start.l_ground[^1]).Y, Hair);
            Assert.Equal(ConstructionObjectNode.RoadEnd, end.l_construction[^1].name);
        });

    [Fact]
    public void GeneratedEnemiesFollowTheirTablesAndAvoidMarkers() =>
        Sandbox.Run(() =>
        {
            // Made-up patterns are registered under this family's own paths, so the result rests
            // on the numbers below and not on a shipped file.
            const int Family = 77;
            var pattern = new LevelNode { levelLength = 700 };
            // Each segment is 30 wide, so these cover 0 to 30, 30 to 60, 45 to 75 and so on, up to
            // 650 to 680.
            foreach (var x in new[] { 0, 30, 45, 520, 560, 610, 650 })
                pattern.l_ground.Add(
                    new()
                    {
                        position = At(x),
                        P4 = Rounds.GetCastomVector2(new(30, 0)),
                        elementNumber = 1,
                    }
                );
            // The marker at 662 falls within the last segment, which is 40 beyond the one before,
            // as far as 560 is from 520; the marker is thus what keeps a car away.
            pattern.l_construction.Add(new() { name = ConstructionObjectNode.NoCarMarker, position = At(662) });
            // The same text is given to every number, so it does not matter which pattern the
            // assembly picks.
            for (var number = 1; number <= LevelFiles.PatternsPerFamily; number++)
                Resources.Catalog.Text(
                    LevelFiles.PathOf(Family, number),
                    () => Json.Write(pattern, GameplayJson.Default)
                );

            // Patterns follow on from the end of the opening road, so the distances in the tables
            // below are counted from there.
            var start = End(LevelFiles.Load(LevelFiles.EndlessBase).l_ground[^1]).X;
            var tables = new EndlessLevelInfo.Family
            {
                chengDateInterval = [(int)start + 500, 9000],
                intervals = [(int)start + 40, 60],
                carTypes = [new() { tcarTupe = [1] }, new() { tcarTupe = [2] }],
            };
            // A pattern is 700 long, so the filter keeps the cars of the first piece and drops
            // those of the second.
            var cars = new EndlessAssembly(Family, tables).Assemble(pieces: 2).l_ai.Where(car => car.X < start + 700);

            // The segment at 30 gets no car, being only 30 beyond the one at 0, and that at 650
            // none for its marker. The type goes from 1 to 2 between 520 and 560, past the change
            // set at 500.
            Assert.Equal(
                [(0, 1), (45, 1), (520, 1), (560, 2), (610, 2)],
                cars.Select(car => ((int)(car.X - start), car.type))
            );
            Assert.All(cars, car => Assert.Equal(5, car.XY.Y));
        });

    private static CastomVector3 At(float x) => Rounds.GetCastomVector3(new(x, 0, 0));

    /// <summary>
    /// P4 is an offset from the segment's position, not a place in the level: a start of 560 with a
    /// P4 of 30 ends at 590.
    /// </summary>
    private static Vector2 End(GroundObjectNode segment) => segment.XY + Rounds.GetVector2FromCastom(segment.P4);

    /// <summary>Where the road rises by more than 30 degrees, and is far below a second's flight later.</summary>
    private static IEnumerable<GroundObjectNode> Lips(LevelNode level) =>
        level.l_ground.Where(segment =>
            Rounds.GetVector2FromCastom(segment.P2).Angle > 30
            && HeightAboveRoad(level, segment.XY + new Vector2(25, 0)) > 14
        );

    /// <summary>The resource folder in which the set pieces of a family that has one are looked for, as the race looks.</summary>
    private static string FolderOf(string path) =>
        path.StartsWith("Prefabs/") ? path["Prefabs/".Length..(path.IndexOf("/Config/") + 1)] : "";

    /// <summary>
    /// Holds one level to all the common rules. The folder is put before the names of set pieces,
    /// and is left empty for levels whose pieces lie in no folder of their own.
    /// </summary>
    private static void Inspect(LevelNode level, string folder = "")
    {
        IEnumerable<PlacedNode>[] lists =
        [
            level.l_ground,
            level.l_static,
            level.l_dynamic,
            level.l_colletible,
            level.l_colletibleRuby,
            level.l_construction,
            level.l_ai,
            level.l_ai_c,
        ];
        // Each list must already run from left to right; equal places are allowed, since sorting
        // leaves them equal.
        Assert.All(lists, list => Assert.Equal(list.Select(node => node.X).Order(), list.Select(node => node.X)));
        // The boss cage is looked for without the folder, as it is shared by all families, while
        // other pieces must exist under the level's own.
        Assert.All(
            level.l_construction,
            piece =>
                Assert.True(
                    Resources.Has<SceneObject>(
                        piece.path + (piece.name is ConstructionObjectNode.BossCage ? "" : folder) + piece.name
                    ),
                    piece.name
                )
        );

        PlacedNode[] inPlay = [.. level.l_colletible, .. level.l_ai, .. level.l_ai_c];
        // A level without a start position skips this rule; in the others, nothing in play may lie
        // 55 or less beyond the start.
        if (level.startPosition.x is { } start)
            Assert.All(
                inPlay,
                node => Assert.True(node.X - Rounds.Number(start) > 55, $"too near the start: {node.X}")
            );

        // Comparing null with 2 gives false, so a node over a gap passes here; only one less than
        // 2 above a road, or beneath it, fails.
        Assert.All(
            inPlay.Concat(level.l_colletibleRuby),
            node => Assert.False(HeightAboveRoad(level, node.XY) < 2, $"buried at {node.X}")
        );
        // Over a gap the height becomes -1, outside the range, so a loose prop must have road
        // beneath it.
        Assert.All(level.l_dynamic, prop => Assert.InRange(HeightAboveRoad(level, prop.XY) ?? -1, 0.3f, 9));
        // Here null makes the first half false, so a car over a gap is accepted only near a
        // bridge.
        Assert.All(
            level.l_ai.Concat<PlacedNode>(level.l_ai_c),
            car => Assert.True(HeightAboveRoad(level, car.XY) < 6 || IsOnABridge(level, car), $"no road at {car.X}")
        );
        Assert.All(level.l_ai_c, car => Assert.DoesNotContain(level.l_dynamic, prop => MathF.Abs(prop.X - car.X) < 5));
        // At most one in any stretch of 4, so no two collectibles may be 4 or less apart.
        Assert.InRange(Busiest(level.l_colletible, 4), 0, 1);
        Assert.All(level.l_static, node => Assert.InRange(HeightAboveRoad(level, node.XY) ?? 1, -8, Hair));

        // The widest view is 40 to each side.
        Assert.InRange(Busiest(level.l_static, 2 * (40 + 40)), 0, 80);
        // The second number is the reach past the edge of the view: 40 + 60 to each side makes a
        // stretch of 200, in which at most 30 props may stand.
        Assert.InRange(Busiest(level.l_dynamic, 2 * (40 + 60)), 0, 30);
        Assert.InRange(Busiest(level.l_colletible, 2 * (40 + 10)), 0, 5);
        Assert.InRange(Busiest(level.l_colletibleRuby, 2 * (40 + 10)), 0, 70);
    }

    /// <summary>
    /// Goes by the end of the piece's name and a distance of less than 12 between the two places,
    /// not by the bridge's real length.
    /// </summary>
    private static bool IsOnABridge(LevelNode level, PlacedNode node) =>
        level.l_construction.Exists(piece => piece.name.EndsWith("Bridge") && MathF.Abs(piece.X - node.X) < 12);

    /// <summary>Null over a gap.</summary>
    private static float? HeightAboveRoad(LevelNode level, Vector2 point)
    {
        // Both ends count as within the segment, so at a joint, or where two overlap, the first in
        // the list is used.
        if (level.l_ground.Find(segment => segment.X <= point.X && point.X <= End(segment).X) is not { } under)
            return null;

        var (p2, p3, p4) = (
            Rounds.GetVector2FromCastom(under.P2),
            Rounds.GetVector2FromCastom(under.P3),
            Rounds.GetVector2FromCastom(under.P4)
        );
        // The control points are relative to the segment, so the curve starts at zero and its own
        // height is taken off separately. The last argument is the share of the width covered: 10
        // into a segment 40 wide is 0.25.
        return point.Y
            - under.XY.Y
            - DunefoldNode.getBezierCoordinates(Vector2.Zero, p2, p3, p4, (point.X - under.X) / p4.X).Y;
    }

    /// <summary>
    /// The largest number of nodes in any stretch of this width, both ends included. It is enough
    /// to try stretches that begin at a node: places 0, 3 and 10 with a width of 4 give 2, 1 and 1,
    /// so 2. An empty list gives 0.
    /// </summary>
    private static int Busiest(IEnumerable<PlacedNode> nodes, float width)
    {
        float[] places = [.. nodes.Select(node => node.X)];
        return places.Select(from => places.Count(x => x >= from && x <= from + width)).DefaultIfEmpty().Max();
    }
}
