/*
 * Paints two pictures through one raster cache and checks that the finished one is uploaded while
 * the other is still being painted.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class RasterCacheTests : EngineTest
{
    private const string Disc =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="50"/></svg>""";

    [Fact]
    public void WhatAPictureShowsIsUploadedAsEachPaintingEndsNotInTheOrderItWasAskedFor()
    {
        var device = new RecordingDevice();
        var rasters = new RasterCache(device);
        Art.Define("quick", Disc);
        var quick = Art.Sprite("quick").Artwork!;
        // Asked for last, its painting reads its file only once the other one is uploaded.
        var (isArmed, gaveUp) = (false, false);
        var file = new ArtFile(
            "slow",
            () =>
            {
                // Once armed, the slow picture's read waits up to five seconds for an upload. If
                // uploads waited for both paintings to end, or followed the order asked for,
                // gaveUp would become true.
                gaveUp = isArmed && !SpinWait.SpinUntil(() => device.Uploads > 0, TimeSpan.FromSeconds(5));
                return Disc;
            }
        );
        var slow = new SvgArtwork(file, null);
        _ = (slow.Size, slow.Detail, slow.IsUniformAcross);
        // Measuring above read the file unarmed, so without waiting. Letting go of the source
        // makes the painting read it again.
        file.LetGoOfSource();
        isArmed = true;

        rasters.BeginPicture();
        var (first, second) = (rasters.Get(quick, new(1000, 600)), rasters.Get(slow, new(1000, 600)));
        rasters.Upload();

        Assert.False(gaveUp);
        Assert.True(first.IsReady && second.IsReady);
        Assert.Equal(2, device.Textures.Count);
    }
}
