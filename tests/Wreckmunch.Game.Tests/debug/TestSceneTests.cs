/*
 * Covers three small helpers of the test scene: reading the time from the network, the falling
 * snow and the price lookup. The time test answers requests from a loopback server and runs once
 * without addresses and once with them. The snow test steps frames and seconds around a simulated
 * touch, and the price test needs only the stored preferences.
 */
using System.Text;

namespace Wreckmunch.Tests;

public sealed class TestSceneTests
{
    /// <summary>
    /// Promises 5000 bytes and sends none, so a client that waited for the body would not get its
    /// answer.
    /// </summary>
    private const string DatePage =
        "HTTP/1.1 200 OK\r\nDate: Tue, 29 Dec 2026 10:15:30 GMT\r\nContent-Length: 5000\r\nConnection: close\r\n\r\n";
    /// <summary>
    /// Gives the same moment in the body, month first, and has no Date header, so each reader can
    /// succeed only on its own page.
    /// </summary>
    private const string TimePage = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n12-29-2026/10:15:30\n";

    /// <summary>The date server is asked for its headers alone: a body as long as a whole page is never read.</summary>
    [Fact]
    public void TheTimeComesFromTheDateServersHeaderAndTheTimePageAndWithNeitherSetNothingIsAsked() =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer
            {
                Answer = static (path, stream) =>
                    stream.WriteAsync(Encoding.ASCII.GetBytes(path == "/time" ? TimePage : DatePage)).AsTask(),
            };
            var asker = SceneObject.Create("_asker").Add(new TestScriptsForTime());
            game.Frames(2);
            Assert.Null(Asked());
            Assert.Equal(("", null), (asker.pageText, asker.pageTime));
            // With neither address set, both the component's own start and the direct call end
            // without a request.
            Assert.Empty(server.Requests);

            Platform.Settings = new() { DateServer = server.Host, TimePage = server.Host + "/time" };
            var expected = new DateTime(2026, 12, 29, 10, 15, 30, DateTimeKind.Utc);
            Assert.Equal(expected, Asked());

            // A new component is needed because the first one already started while no address was
            // set.
            var page = SceneObject.Create("_page").Add(new TestScriptsForTime());
            server.Await(game, () => page.pageTime is not null && page.serverTime is not null);
            Assert.Equal((expected, expected), (page.pageTime, page.serverTime));
            // Comparing two DateTime values ignores their kind, so UTC is checked separately.
            Assert.Equal(DateTimeKind.Utc, page.pageTime!.Value.Kind);

            DateTime? Asked()
            {
                // The flag is needed because null is a valid answer: it tells "no time" from "not
                // answered yet".
                var (time, done) = ((DateTime?)null, false);
                asker.StartRoutine(GameCheats.GetNetTime(answer => (time, done) = (answer, true)));
                server.Await(game, () => done);
                return time;
            }
        });

    [Fact]
    public void SnowFallsOnlyWhileNobodyTouchesAnythingAndStopsAtItsCount() =>
        Sandbox.Run(game =>
        {
            var canvas = Kit.Overlay("Canvas");
            var snow = canvas.Owner.Add(
                new TestScripts
                {
                    _canva = canvas.Owner.Require<Canvas>(),
                    time = 0.05f,
                    coll = 40,
                    delayFotStart = 1,
                }
            );
            snow = snow.Instantiate();

            game.Frames(20);
            Assert.Equal(0, snow.placed);
            game.Frames(10);
            // Some flakes but not all: they come one by one after the delay, not in one go.
            Assert.InRange(snow.placed, 1, 39);

            game.Player.Hands.Point(new(5, 5));
            game.Player.Hands.SetButton(isDown: true);
            // One frame lets the touch be noticed before the count is read.
            game.Frames(1);
            var stopped = snow.placed;
            game.Frames(40);
            Assert.Equal(stopped, snow.placed);

            game.Player.Hands.SetButton(isDown: false);
            // Forty flakes at 0.05 seconds apart need 2 seconds, so 3 are enough. The frame after
            // that shows that the count stays at 40 and matches the children on the canvas.
            game.Seconds(3);
            Assert.Equal(40, snow.placed);
            game.Frames(1);
            Assert.Equal(40, snow._canva.Owner.Children.Count(child => child.Name.StartsWith("Flake")));
        });

    [Fact]
    public void AStoredPriceWinsOverTheCataloguesDefault() =>
        Sandbox.Run(() =>
        {
            var tier = InAppIDsExample.Purchases.Moneytier2;
            Assert.Equal("$1.99", InAppIDsExample.Price(tier));
            Assert.Equal("$4.99", InAppIDsExample.Price(InAppIDsExample.Purchases.CarForRealMoney));

            // The stored text is returned as it stands, with its own comma and currency sign.
            Preferences.SetString(InAppIDsExample.StoreId(tier), "1,79 €");

            Assert.Equal("1,79 €", InAppIDsExample.Price(tier));
        });
}
