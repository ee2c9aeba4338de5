/*
 * Checks promo codes from the reading of an entry to its payment. `Grant.Of` and `IsInDates` are
 * tested directly; the other tests serve a codes document from a loopback server, open the menu
 * and type a code as a player does. `SecretCodesGated` records the codes that were paid, so it is
 * both the signal to wait for on success and the list that must stay empty on failure. `Document`
 * builds the served text, and `OpenMenu` must run before `Enter`.
 */
namespace Wreckmunch.Tests;

public sealed class PromoCodeTests
{
    /// <summary>
    /// The game asks the configured host for its codes document at this path, so each page served
    /// here takes that document's place.
    /// </summary>
    private const string Path = "/admin/project/getconfig/10/45/settings.json";

    /// <summary>
    /// Each value picks what the server does with the code BROKEN. All but `Huge` and `Silent` send
    /// a document whose entry is refused as invalid; those two count as no answer and give the
    /// offline message.
    /// </summary>
    public enum Fault
    {
        /// <summary>
        /// The start date names a 32nd day.
        /// </summary>
        BadDate,
        /// <summary>
        /// The count 1448 has four digits, where the rentals that are read, such as 14048, keep
        /// three for the detail.
        /// </summary>
        ShortRental,
        /// <summary>
        /// 45012 splits into car 45 and detail 12, and there is no such car to rent.
        /// </summary>
        NoSuchRentalCar,
        /// <summary>
        /// Two digits, 11, where a count of keys such as 919 has three.
        /// </summary>
        ShortKeys,
        NoSuchCar,
        UnknownType,
        /// <summary>
        /// The count is a JSON string with a word in it, not a number.
        /// </summary>
        UnreadableCount,
        NoRubies,
        NoSuchPoliceCar,
        /// <summary>
        /// The body holds 10 MiB of spaces: valid JSON, refused for its length alone.
        /// </summary>
        Huge,
        /// <summary>
        /// The document is good, but it comes after the deadline.
        /// </summary>
        Silent,
    }

    /// <summary>
    /// The type decides how the count is split. Type 0 splits at the thousands, so 14048 is car 14
    /// with 48, and 90 and 95 stand for cars 0 and 5; type 5 splits at the tens, so 23 is car 2
    /// with 3; type 3 keeps the whole count as the detail, and type 8 as the car.
    /// </summary>
    [Theory]
    [InlineData(0, 14048, 14, 48)]
    [InlineData(0, 90012, 0, 12)]
    [InlineData(0, 95001, 5, 1)]
    [InlineData(3, 919, 0, 919)]
    [InlineData(5, 23, 2, 3)]
    [InlineData(8, 38, 38, 0)]
    public void ACountReadsAsItsKindHasIt(int type, int count, int car, int detail) =>
        Assert.Equal(
            new Settings_code.Grant(type, count, car, detail),
            Settings_code.Grant.Of(new() { RewardType = type, RewardCount = count })
        );

    /// <summary>Codes that would pay nothing are refused, so that they are never marked used.</summary>
    [Theory]
    [InlineData(-2, 500)]
    [InlineData(9, 500)]
    [InlineData(2, -1)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(7, 0)]
    [InlineData(0, 14000)]
    [InlineData(3, 999)]
    [InlineData(5, 5)]
    [InlineData(5, 41)]
    [InlineData(5, 15)]
    [InlineData(5, 20)]
    public void ACodeThatWouldPayNothingIsRefused(int type, int count) =>
        Assert.Null(Settings_code.Grant.Of(new() { RewardType = type, RewardCount = count }));

    /// <summary>
    /// The first and the last day both count, and the day after the last does not. A month 13 or
    /// slashes for dots make the code invalid, even on a day between the two ends.
    /// </summary>
    [Theory]
    [InlineData("1.3.2025", "31.3.2025", "2025-03-01", true)]
    [InlineData("1.3.2025", "31.3.2025", "2025-03-31", true)]
    [InlineData("1.3.2025", "31.3.2025", "2025-04-01", false)]
    [InlineData("1.3.2025", "31.13.2025", "2025-03-05", false)]
    [InlineData("1/3/2025", "31.3.2025", "2025-03-05", false)]
    public void BothEndsOfACodesDatesCount(string start, string end, string day, bool isValid) =>
        Assert.Equal(
            isValid,
            Settings_code.IsInDates(
                new() { StartDate = start, FinDate = end },
                DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture)
            )
        );

    /// <summary>A code whose entry cannot be given, and an answer that is too long or never comes: nothing changes.</summary>
    [Theory]
    [InlineData(Fault.BadDate, "codes_invalid")]
    [InlineData(Fault.ShortRental, "codes_invalid")]
    [InlineData(Fault.NoSuchRentalCar, "codes_invalid")]
    [InlineData(Fault.ShortKeys, "codes_invalid")]
    [InlineData(Fault.NoSuchCar, "codes_invalid")]
    [InlineData(Fault.UnknownType, "codes_invalid")]
    [InlineData(Fault.UnreadableCount, "codes_invalid")]
    [InlineData(Fault.NoRubies, "codes_invalid")]
    [InlineData(Fault.NoSuchPoliceCar, "codes_invalid")]
    [InlineData(Fault.Huge, "codes_offline")]
    [InlineData(Fault.Silent, "codes_offline")]
    public void ABadDocumentGivesNothingAndSaysSo(Fault fault, string message) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            // The connectivity page answers, so a failure below comes from the codes document and
            // not from a missing network.
            server.Pages["/online"] = "ok";
            server.Pages[Path] = fault switch
            {
                Fault.BadDate => Document("\"32.1.2024\"", 2, 500),
                Fault.ShortRental => Document("\"1.1.2024\"", 0, 1448),
                Fault.NoSuchRentalCar => Document("\"1.1.2024\"", 0, 45012),
                Fault.ShortKeys => Document("\"1.1.2024\"", 3, 11),
                Fault.NoSuchCar => Document("\"1.1.2024\"", 8, 39),
                Fault.UnknownType => Document("\"1.1.2024\"", 9, 500),
                Fault.UnreadableCount => Document("\"1.1.2024\"", 2, "\"500 rubies\""),
                Fault.NoRubies => Document("\"1.1.2024\"", 2, 0),
                Fault.NoSuchPoliceCar => Document("\"1.1.2024\"", 5, 41),
                Fault.Huge => "{\"Codes\":[" + new string(' ', 10 * 1024 * 1024) + "]}",
                _ => Document("\"1.1.2024\"", 2, 500),
            };
            // Three seconds of delay against a deadline of one: the request gives up before the
            // page arrives.
            if (fault == Fault.Silent)
                server.Delay = TimeSpan.FromSeconds(3);
            Request.Deadline = TimeSpan.FromSeconds(1);
            Platform.Settings = new() { ConfigHost = server.Host, ConnectivityPage = server.Host + "/online" };

            OpenMenu(game);
            var shop = Progress.shop;
            // The values are copied into a tuple, so the comparison after the entry sees a change
            // in the rubies, the car in use, the ownership of car 38 or the keys.
            var before = (shop.currency, shop.activeCar, shop.Cars[38].bought, shop.Key1);

            Enter(game, "broken");
            // Looked up by its key, so the test does not depend on the wording of the message.
            var text = Languages.Text(message);
            server.Await(game, () => game.Player.Sees(text));

            Assert.Equal(before, (shop.currency, shop.activeCar, shop.Cars[38].bought, shop.Key1));
            // A refused code must not be marked as used, or the player could not enter it again.
            Assert.Empty(Progress.settings.SecretCodesGated);
        });

    /// <summary>A code may be worth more than a count holds: the count stops at its largest value and does not wrap.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void AHugeCodeFillsACountToTheTop(int type) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            server.Pages["/online"] = "ok";
            server.Pages[Path] = Document("\"1.1.2024\"", type, int.MaxValue);
            Platform.Settings = new() { ConfigHost = server.Host, ConnectivityPage = server.Host + "/online" };

            OpenMenu(game);
            // Each count starts above zero, so that adding `int.MaxValue` would wrap: 1000 rubies
            // would become a negative number.
            var shop = Progress.shop;
            (shop.currency, shop.CountCundyHallowen, shop.Incubator_CountRuby3) = (1000, 5, 7);
            Enter(game, "broken");
            server.Await(game, () => Progress.settings.SecretCodesGated.Contains("BROKEN"));

            // The type chooses the count that the code pays into, and the energy is read through
            // its own logic.
            var held = type switch
            {
                1 => shop.CountCundyHallowen,
                2 => shop.currency,
                4 => shop.Incubator_CountRuby3,
                _ => GameEnergyLogic.GetEnergy,
            };
            Assert.Equal(int.MaxValue, held);
            // The stored energy must hold the top value too, not only the figure that `GetEnergy`
            // reports.
            if (type == 7)
                Assert.Equal(int.MaxValue, Progress.gameEnergy.energy);
        });

    /// <summary>
    /// The settings add a code of their own beside the downloaded document, and the test enters
    /// that one.
    /// </summary>
    [Fact]
    public void ACodeFromTheSettingsFollowsTheDownloadedOnesAndPays() =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            server.Pages["/online"] = "ok";
            server.Pages[Path] = Document("\"1.1.2024\"", 2, 500);
            Platform.Settings = new()
            {
                ConfigHost = server.Host,
                ConnectivityPage = server.Host + "/online",
                Codes =
                [
                    new System.Text.Json.Nodes.JsonObject
                    {
                        ["SecretCode"] = "Garage300",
                        ["StartDate"] = "1.1.2024",
                        ["FinDate"] = "31.12.2099",
                        ["RewardType"] = 2,
                        ["RewardCount"] = 300,
                    },
                ],
            };

            OpenMenu(game);
            var rubies = Progress.shop.currency;
            // Typed in lower case, named in mixed case in the settings and recorded in capitals:
            // the case of the letters does not matter to the match.
            Enter(game, "garage300");
            server.Await(game, () => Progress.settings.SecretCodesGated.Contains("GARAGE300"));

            // Downloaded codes come first and the settings' codes after them, each with its name
            // as written.
            Assert.Equal(["BROKEN", "Garage300"], Progress.settings.ListCodes.Select(code => code.SecretCode));
            Assert.Equal(rubies + 300, Progress.shop.currency);
        });

    /// <summary>A code whose name holds half of a UTF-16 pair is valid JSON but no text: it alone is left out.</summary>
    [Fact]
    public void AnUnreadableCodeLeavesTheOthersOfItsDocumentWorking() =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            server.Pages["/online"] = "ok";
            // The replacement puts a second entry in front of BROKEN. Its name is the JSON escape
            // of a lone high surrogate, which a JSON reader accepts as syntax but cannot turn into
            // a string.
            server.Pages[Path] = Document("\"1.1.2024\"", 2, 500)
                .Replace("[{", "[{\"SecretCode\":\"\\ud800\",\"RewardType\":2,\"RewardCount\":9},{");
            Platform.Settings = new() { ConfigHost = server.Host, ConnectivityPage = server.Host + "/online" };

            OpenMenu(game);
            var rubies = Progress.shop.currency;
            Enter(game, "broken");
            server.Await(game, () => Progress.settings.SecretCodesGated.Contains("BROKEN"));

            // The unreadable entry still takes its place in the list, and BROKEN behind it keeps
            // its name and pays its 500.
            Assert.Equal(["", "BROKEN"], Progress.settings.ListCodes.Select(code => code.SecretCode));
            Assert.Equal(rubies + 500, Progress.shop.currency);
        });

    /// <summary>The main menu, with no codes downloaded yet.</summary>
    private static void OpenMenu(GameRun game)
    {
        game.Boot();
        game.Open("Spare_Core");
        Game.OnStateChange(Game.gameState.Menu);
        // Cleared after the boot, so what the list holds later was put there by the test's own
        // entry of a code.
        Progress.settings.ListCodes.Clear();
    }

    /// <summary>
    /// Only makes the clicks and types the code. The answer comes later, so the caller has to wait
    /// for the message or for the recorded code.
    /// </summary>
    private static void Enter(GameRun game, string code)
    {
        game.Player.Click("Settings");
        game.Player.Click("CODES");
        game.Player.Click("Code");
        game.Player.Type(code);
        game.Player.Click("OK");
    }

    /// <summary>
    /// The start and the count go into the text as they are: the caller brings the quotes for the
    /// date, and may pass a quoted string as the count to make it unreadable.
    /// </summary>
    private static string Document(string start, int type, object count) =>
        $"{{\"Codes\":[{{\"SecretCode\":\"BROKEN\",\"StartDate\":{start},\"FinDate\":\"31.12.2099\",\"RewardType\":{type},\"RewardCount\":{count}}}]}}";
}
