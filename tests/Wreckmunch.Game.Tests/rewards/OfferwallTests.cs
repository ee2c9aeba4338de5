/*
 * Checks the partners' task screen against a loopback server that stands for the offerwall host,
 * and the parsing of its answers without a screen. The answer is a run of tables, each with
 * conditions and their states; state 1 lets a reward be taken and state 2 marks it complete.
 * Taking a reward posts a signed report, after which the row shows as complete.
 */
namespace Wreckmunch.Tests;

public sealed class OfferwallTests
{
    [Fact]
    public void TheScreenListsThePartnersTasksWithTheirStatesAndReportsATake() =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            // The answer is awkward on purpose: condition2 comes twice, and its later state 2 must
            // win over 0, while the second table breaks off before a state and must not spoil the
            // first.
            server.Pages["/Offerwalls/getAll.php"] =
                "{table:wrm2,condition1:1,condition2:0,condition2:2}{table:carcade,condition3";
            server.Pages["/Offerwalls/post.php"] = "ok";
            // The host and the partners are set before the boot, so that the game starts with
            // them.
            Platform.Settings = new()
            {
                OfferwallHost = server.Host,
                OfferwallKey = "abcdefghij",
                OfferwallPartners = new() { ["wrm3"] = Offerwalls.PackageId, ["wrm2"] = "com.example.two" },
            };
            game.Boot();
            game.Open("Spare_rewards");
            game.Player.Click("rewards_partners");
            var screen = Scenes.Find<UIOfferwalls>()!;
            server.Await(game, () => screen.Rows.Count == 4);

            Assert.Equal(["300", "600", "0", ""], screen.Rows.Select(row => row.price.Text));
            Assert.Equal(1, screen.Rows.Count(row => row.btnTake.Owner.Active));
            // One row can be taken and one is complete, which holds only if the repeated
            // condition2 was read as 2.
            Assert.Equal(2, screen.Rows.Count(row => row.btnComplete.Owner.Active || row.btnTake.Owner.Active));

            screen.Rows[0].btnTake.Click();
            // The report goes out after the click, so the test waits for the request itself before
            // it reads the body.
            server.Await(
                game,
                () => server.Requests.Any(request => request.Path.EndsWith("post.php", StringComparison.Ordinal))
            );
            var report = server
                .Requests.First(request => request.Path.EndsWith("post.php", StringComparison.Ordinal))
                .Body;
            Assert.Contains("bundle=com.example.two", report, StringComparison.Ordinal);
            // The hash covers the text 2 followed by the configured key, with nothing between
            // them.
            Assert.Contains("hash=" + Offerwalls.Md5Sum("2abcdefghij"), report, StringComparison.Ordinal);
            Assert.True(screen.Rows[0].btnComplete.Owner.Active);
        });

    /// <summary>
    /// The cases fix the reader's rules: a repeated condition takes its last state, quoted and bare
    /// names read alike, a broken tail leaves the earlier states standing, and an unknown table, an
    /// unknown task or plain nonsense gives 0.
    /// </summary>
    [Theory]
    [InlineData("{table:wrm2,condition1:1,condition2:2}", "wrm2", "condition2", 2)]
    [InlineData("{table:wrm2,condition1:1}{table:carcade,condition1:2}", "carcade", "condition1", 2)]
    [InlineData("{table:wrm2,condition1:1,condition1:0}", "wrm2", "condition1", 0)]
    [InlineData("{\"table\":\"wrm2\",\"condition1\":1,condition1:2}", "wrm2", "condition1", 2)]
    [InlineData("{table:wrm2,condition1:1,condition3", "wrm2", "condition1", 1)]
    [InlineData("{table:wrm2,condition1:1}", "wrm2", "condition9", 0)]
    [InlineData("{table:wrm2,condition1:1}", "carcade", "condition1", 0)]
    [InlineData("table", "wrm2", "condition1", 0)]
    public void AStateAnswerReadsWithoutFailing(string answer, string game, string task, int state)
    {
        var service = new Offerwalls { offerwalls = Offerwalls.Parse(answer) };
        Assert.Equal(state, service.GetConditionResfromTable(game, task));
    }

    /// <summary>
    /// A known MD5 result pins the form as well as the value: 32 hexadecimal digits in lower case.
    /// </summary>
    [Fact]
    public void TheSignatureIsTheDigestOfThePlayerAndTheKey() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Offerwalls.Md5Sum("abc"));

    [Fact]
    public void ATaskThatPaysNothingHereHasNoPrice()
    {
        // The task pays in carcade alone, so asking for wrm3 must give null and not another game's
        // reward.
        var task = new LoadConfigOfferwalls.ConditionsForGame { revards = { ["carcade"] = [new() { value = 50 }] } };
        Assert.Null(LoadConfigOfferwalls.RewardFor(task, "wrm3"));
        Assert.Equal(50, LoadConfigOfferwalls.RewardFor(task, "carcade")!.value);
    }
}
