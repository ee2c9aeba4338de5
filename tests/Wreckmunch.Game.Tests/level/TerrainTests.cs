namespace Wreckmunch.Tests;

/// <summary>The ground's two strips, and what the one in front hides of the one behind.</summary>
public sealed class TerrainTests
{
    /// <summary>
    /// The bedrock is left undrawn down to some depth under the road, behind the turf: every region's turf must be
    /// solid from its ink line to below that depth, or the background would show through the ground.
    /// </summary>
    [Fact]
    public void EveryRegionsTurfIsSolidWhereTheBedrockIsLeftUndrawn() =>
        Sandbox.Run(() =>
        {
            foreach (
                var art in RegionList.All.Select(static region => region.Location?.Art).OfType<string>().Distinct()
            )
            {
                var turf = Art.Sprite($"{art}/turf");
                var (width, height) = ((int)turf.PixelSize.X, (int)turf.PixelSize.Y);
                var pixels = turf.ToPixels(width, height);
                // The ink line's lower half, and one unit below the depth, for the filtering that softens its end.
                var first = (int)MathF.Ceiling(Terrain.BladeHeight * turf.PixelsPerUnit) + 2;
                var last = (int)((Terrain.BladeHeight + Terrain.TurfSolidDepth + 1) * turf.PixelsPerUnit);
                Assert.InRange(last, first, height - 1);
                var clear = Enumerable
                    .Range(first, last - first + 1)
                    .Count(row =>
                        Enumerable.Range(0, width).Any(column => pixels[4 * (row * width + column) + 3] < 255)
                    );
                Assert.True(clear == 0, $"{art}/turf has {clear} rows that are not solid under its ink line");
            }
        });

    [Fact]
    public void TheBedrockIsDrawnOnlyBelowTheTurfsSolidBandButCollidesAtTheRoad() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("1", 1, WorldKind.Upper));
            var bedrock = Scenes
                .FindAll<DunefoldNode>()
                .First(static strip => strip.Enabled && !strip.snapToParent && strip.physicsVertices.Length > 2);
            var mesh = bedrock.Owner.Get<MeshRenderer>()!.Mesh!;
            var collider = bedrock.Owner.Get<EdgeCollider>()!;
            for (var i = 0; i < bedrock.physicsVertices.Length; i++)
            {
                var road = bedrock.physicsVertices[i] - bedrock.Owner.XY;
                Assert.Equal(road.Y - Terrain.TurfSolidDepth, mesh.Vertices[2 * i].Y, 3);
                Assert.Equal(road, collider.Points[i]);
            }
        });
}
