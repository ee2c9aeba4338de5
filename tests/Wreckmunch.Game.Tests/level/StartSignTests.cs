namespace Wreckmunch.Tests;

/// <summary>Each region's races put up its own start sign, alone, standing on the ground ahead of the start.</summary>
public sealed class StartSignTests
{
    [Theory]
    [InlineData(WorldKind.Upper, 2, "loc2")]
    // The cove's sign is placed as the third pack's, but never set on the ground by it.
    [InlineData(WorldKind.Upper, 4, "cove")]
    [InlineData(WorldKind.Upper, 6, "pole")]
    // The caves race as the first pack, and would show the meadow's.
    [InlineData(WorldKind.Underground, 1, "caves")]
    public void EachRegionPutsUpItsOwnSign(WorldKind world, int pack, string look) =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("1", pack, world));
            var sign = Scenes.Find<StartSignLooks>()!.Owner;
            var start = Scenes.FindWithTag("Start")!;
            var ground = GroundProbe.Below(sign.XY + new Vector2(0, 20), 40);

            Assert.Equal([look], sign.Children.Where(static child => child.Active).Select(static child => child.Name));
            Assert.InRange(sign.X - start.X, StartSign.Lead - 0.5f, StartSign.Lead + 0.5f);
            Assert.True(ground.Found);
            Assert.InRange(sign.Y - ground.Point.Y, -0.1f, 0.1f);
        });
}
