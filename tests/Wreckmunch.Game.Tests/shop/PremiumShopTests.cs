/*
 * Tests today's premium shop: the layout of its shelf, the way it closes, its free rubies and the
 * rotation of its offers. Layout tests boot the game and compare rectangles on the screen, so
 * language and window size are set before the shop opens. The others open a spare scene and steer
 * the rotation through Progress.settings, Game.spesialOffers and Game.timeNow. After a change of
 * time they run a frame or open the shop again, as the cards are refreshed then.
 */
namespace Wreckmunch.Tests;

public sealed class PremiumShopTests
{
    /// <summary>
    /// Includes inactive objects, so that the shop is found while closed as well.
    /// </summary>
    private static PremiumShopVer2 Shop => Scenes.FindAll<PremiumShopVer2>(includeInactive: true).Single();

    /// <summary>
    /// Cards outside the rotation have a negative IdShow. Single also checks the rule that one
    /// rotating offer is shown at a time.
    /// </summary>
    private static PremiumShopVer2.SpecialOfferItem Featured =>
        Shop.listItemOffer.Single(card => card.IdShow >= 0 && card.objOffer.Active);

    /// <summary>The shapes that the game supports, with a tall one.</summary>
    public static TheoryData<int, int> ShelfShapes
    {
        get
        {
            var shapes = WindowShapes.All;
            shapes.Add(1080, 1920);
            return shapes;
        }
    }

    /// <summary>
    /// The shelf is a strip wider than any window: each card stands whole between the awning and the counter, the
    /// strip's two ends can be scrolled into view, and its bar shows on the screen that there is more.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShelfShapes))]
    public void EveryCardOfTheShelfFitsItsHeightAndEitherEndScrollsIntoView(int width, int height) =>
        Sandbox.Run(game =>
        {
            Screen.Resize(width, height);
            game.Boot();
            game.Player.Click("SHOP");
            game.Seconds(2);
            var strip = Shop.scr;
            var view = strip.Box.ScreenRect;
            // A card is the parent of an active Take button. The list is fixed here, but its
            // rectangles are read anew at each check and so follow the scrolling.
            var cards = Scenes
                .FindAll<Button>()
                .Where(button => button.Owner.Name == "Take" && button.Owner.IsWithin(strip.Owner))
                .Where(static button => button.Owner.ActiveInTree)
                .Select(static button => button.Owner.Parent!.Get<Box>()!)
                .ToList();
            // Guards the loop below, which would pass without checking anything if no card were
            // found.
            Assert.True(cards.Count > 3);
            foreach (var card in cards)
                Assert.True(
                    card.ScreenRect.Bottom >= view.Bottom - 1 && card.ScreenRect.Top <= view.Top + 1,
                    $"{card.Owner.Name} at {card.ScreenRect}, the shelf at {view}"
                );

            var bar = strip.HorizontalBar!.Box;
            Assert.True(
                bar.Owner.ActiveInTree && new Rect(0, 0, width, height).Contains(bar.ScreenRect),
                $"{bar.ScreenRect}"
            );
            // Position 0 is the left end and 1 the right. Both outermost cards are picked before
            // the strip moves, while the cards still lie at their first positions.
            foreach (
                var (position, end) in new[]
                {
                    (0f, cards.MinBy(static card => card.ScreenRect.Left)!),
                    (1f, cards.MaxBy(static card => card.ScreenRect.Right)!),
                }
            )
            {
                strip.HorizontalPosition = position;
                game.Seconds(1);
                Assert.True(
                    end.ScreenRect.Left >= view.Left - 1 && end.ScreenRect.Right <= view.Right + 1,
                    $"{end.Owner.Name} at {end.ScreenRect} with the strip at {position}, the shelf at {view}"
                );
            }
        });

    [Fact]
    public void ACountdownStaysInsideItsPillInALanguageThatSpellsOutItsUnits() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            // Changed before the shop opens, so that its labels are laid out with the longer units
            // from the start.
            Languages.Change("fa-IR");
            game.Player.Click("SHOP");
            game.Seconds(3);

            var pills = Scenes
                .FindAll<Box>()
                .Where(static box => box.Owner.Name == "Timer" && box.Owner.ActiveInTree)
                .ToList();
            Assert.NotEmpty(pills);
            foreach (var pill in pills)
            {
                // Collects the texts that belong to the pill but stick out of it, so a failure
                // names the words at fault.
                var outside = WidgetProbe
                    .Texts()
                    .Where(text => text.Owner.IsWithin(pill.Owner) && !pill.ScreenRect.Contains(text.ScreenRect))
                    .Select(static text => text.Text);
                Assert.Empty(outside);
            }
        });

    [Fact]
    public void TheBestRibbonKeepsClearOfItsCardsTitleInALanguageOfLongTitles() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Languages.Change("fa-IR");
            game.Player.Click("SHOP");
            game.Seconds(3);

            var ribbons = WidgetProbe.Texts().Where(static text => text.Text == Languages.Text("BEST")).ToList();
            Assert.NotEmpty(ribbons);
            foreach (var ribbon in ribbons)
            {
                var tag = ribbon.Owner.Parent!;
                // The title is the first sibling that carries a Label itself. The ribbon's own
                // words sit one level deeper, below the tag.
                var title = tag.Parent!.Children.Select(static child => child.Get<Label>())
                    .First(label => label != null)!;
                var box = title.Box.ScreenRect;
                // Estimates the area that the letters cover, not the whole box, taking the title
                // as centred. The preferred width is in the label's units and is scaled to the
                // screen: 120 wanted in a box 200 wide that is drawn 100 wide gives 60.
                var ink = Rect.Around(box.Centre, new(title.PreferredWidth * box.Width / title.Box.Width, box.Height));
                Assert.False(
                    ink.Overlaps(tag.Box.ScreenRect),
                    $"{title.Text} at {ink}, the ribbon at {tag.Box.ScreenRect}"
                );
            }
        });

    [Theory]
    [InlineData(Game.gameState.Menu)]
    [InlineData(Game.gameState.Levels)]
    [InlineData(Game.gameState.PausedRace)]
    [InlineData(Game.gameState.OpenWindow)]
    public void EscapeClosesOnlyTheShopAndLeavesTheScreenAsItWas(Game.gameState state) =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_shop");
            game.Player.Click("Starter");
            // Two changes in a row leave Shop as the previous state and the tested one as current.
            // Together with the inner state they form the record that the shop must restore in
            // full.
            Game.OnStateChange(Game.gameState.Shop);
            Game.OnStateChange(state);
            Game.PushInnerState("beneath", null);

            GUI_shop.instance.ShowBuyCanvasWindow(true);
            game.Player.Click("Rubies1/Take");
            game.Player.Tap(Key.Escape);
            game.Seconds(2);

            Assert.Equal(
                (state, Game.gameState.Shop, true),
                (Game.currentState, Game.previousState, Game.HasInnerState("beneath"))
            );
            // The popup opened before the shop must have survived the Escape. The next one is
            // meant for it and still leaves the state alone.
            Assert.True(game.Player.CanClick("Starterpack/Take"));

            game.Player.Tap(Key.Escape);
            game.Seconds(2);
            Assert.Null(Scenes.Find<Starter_pack_offer>());
            Assert.Equal(state, Game.currentState);
        });

    [Theory]
    [InlineData("close")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void AFreebieThatIsCutShortIsPaidInFull(string how) =>
        Sandbox.Run(game =>
        {
            // With this level open the free rubies come to 500, and the range below shows that the
            // payment is still running when it is cut short.
            Progress.levels.PackUP(5)!.Level(1).isOpen = true;
            game.Open("Spare_shop");
            game.Player.Click("Ruby page");
            game.Player.Click("FREE RUBIES/Take");
            Assert.InRange(Progress.shop.currency, 10, 150);

            if (how == "close")
            {
                Shop.Exit();
                // Closing takes a moment, unlike shutting down, after which the full sum must be
                // there at once.
                game.Seconds(0.6f);
            }
            else if (how == "leave")
                game.Open("Spare_kit");
            else
                GameLoop.Shutdown();
            Assert.Equal(500, Progress.shop.currency);
        });

    [Fact]
    public void TheFeaturedOfferMovesOnWhenItsTimeIsOverOrItIsTakenUntilAllAreOwned() =>
        Sandbox.Run(game =>
        {
            // While the live event runs its offers stay in its window, so the rotation is tested after its end.
            Progress.shop.Halloween2023EndTime = DateTime.MinValue;
            (Progress.settings.IdOffers, Progress.settings.ListSpesialOffers) = (1, [11]);
            game.Open("Spare_shop");
            game.Player.Click("Shop");
            Assert.Equal(("23", "59"), (Featured.txtTimerHour.Text, Featured.txtTimerMin.Text));

            // A day and 36 seconds, just past the offer's 24 hours, so the next in the list takes
            // over.
            Game.timeNow += TimeSpan.FromHours(24.01);
            game.Frames();
            Assert.Equal(11, Featured.IdShow);

            for (var taken = 0; !Shop.CheckForBuyedAllOffers(); taken++)
            {
                // Stops the loop if a purchase has no effect, since otherwise it would run
                // forever. No more purchases than cards can be needed.
                Assert.InRange(taken, 0, Shop.listItemOffer.Count);
                Shop.listItemOffer.First(card => card.objOffer.Active).btnBuy.Click();
                game.Frames(40);
            }
            Assert.All(Shop.listItemOffer.Where(card => card.IdShow >= 0), card => Assert.True(card.IsOwned));

            game.Player.Tap(Key.Escape);
            game.Player.Click("Shop");
            game.Seconds(1);
            // With everything owned, the page of offers loses its tab.
            Assert.False(game.Player.CanClick("Tabs/OFFERS"));
        });

    /// <summary>
    /// The shown time is a day less the elapsed whole seconds. For 85,000.2 that is 86,400 - 85,000
    /// = 1,400, or 23 minutes 20 seconds, and for 82,810.5 it is 3,590, or 59 minutes 50. Above an
    /// hour the labels give hours and minutes instead.
    /// </summary>
    [Theory]
    [InlineData(30.5, "23", "59")]
    [InlineData(85_000.2, "23", "20")]
    [InlineData(82_810.5, "59", "50")]
    public void TheFeaturedOfferCountsItsSecondsDownFromTheElapsedTime(double elapsed, string first, string second) =>
        Sandbox.Run(game =>
        {
            Progress.shop.Halloween2023EndTime = DateTime.MinValue;
            (Progress.settings.IdOffers, Progress.settings.ListSpesialOffers) = (1, [11]);
            game.Open("Spare_shop");
            game.Player.Click("Shop");
            // Despite its name this setting holds the moment when the current offer began, so
            // setting it back by the elapsed time is enough.
            Progress.settings.TimeToEndOffers = Game.timeNow - TimeSpan.FromSeconds(elapsed);
            game.Frames();

            Assert.Equal((first, second), (Featured.txtTimerHour.Text, Featured.txtTimerMin.Text));
        });

    /// <summary>
    /// Without an answer the 22 built-in entries stay, while unreadable text leaves none. An item
    /// with an unusable Id is dropped and one without an Id is kept. Winter alone gives season 0;
    /// with Easter as the string "1" it is 3.
    /// </summary>
    [Theory]
    [InlineData(null, 22, 0)]
    [InlineData("<html>", 0, 0)]
    [InlineData("""{"Items": [{"Id": 1}, {"Id": "x"}], "Season": [{"Winter": 1}]}""", 1, 0)]
    [InlineData("""{"Items": [{"Time": 2.5, "Lable": true}], "Season": [{"Winter": 1, "Easter": "1"}]}""", 1, 3)]
    public void AMissingOrShortOfferListLeavesTheBuiltInOffersOnShow(string? document, int loaded, int season) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            if (document is not null)
                server.Pages["/admin/project/getconfig/10/392/settings.json"] = document;
            Platform.Settings = new() { ConfigHost = server.Host };
            game.Open("Spare_shop");
            game.Player.Click("Shop");
            // Counting begins once the request has been seen, because the conditions are evaluated
            // in order. The 30 further checks give the answer time to be applied, since the
            // expected count may already hold before it arrives.
            var frames = 0;
            server.Await(
                game,
                () =>
                    server.Requests.Any(request => request.Path.Contains("392"))
                    && ++frames > 30
                    && Game.spesialOffers.Count == loaded
            );

            Assert.Equal(season, Game.IdSeason);
            Assert.True(game.Player.CanClick("Starterpack/Take"));
            // The discount on card 4 must show even when the list is empty or has a single item.
            Assert.Equal("-50%", Shop.listItemOffer[4].txtSale.Text);
        });

    [Fact]
    public void AListWithoutRotatingOffersFeaturesNone() =>
        Sandbox.Run(game =>
        {
            // Marks all entries as fixed, which leaves the rotation nothing to choose from. It is
            // set before the scene opens.
            Game.spesialOffers = [.. SetSales.BuiltIn.Select(_ => new Game.SpesialOffers { idShow = SetSales.Fixed })];
            game.Open("Spare_shop");
            game.Seconds(1);
            PremiumShopVer2.Open(ShopPage.Offers);

            // Cards 0 and 4 are the ones shown without the rotation.
            Assert.Equal(
                [0, 4],
                Shop.listItemOffer.Index().Where(card => card.Item.objOffer.Active).Select(card => card.Index)
            );
        });

    [Fact]
    public void EventCardsShowOnlyBetweenTheEventsDates() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_shop");
            (Progress.shop.Halloween2023StartTime, Progress.shop.Halloween2023EndTime) = (
                Game.timeNow.AddDays(1),
                Game.timeNow.AddDays(4.6)
            );
            // Kept so that the days below count from one moment and do not add up. The event runs
            // from day 1 to day 4.6, so day 2 lies inside it and days 0 and 5 outside.
            var start = Game.timeNow;
            foreach (var (day, isShown) in new[] { (0, false), (2, true), (5, false) })
            {
                Game.timeNow = start.AddDays(day);
                game.Player.Click("Shop");
                var card = Scenes
                    .FindAll<UniqOfferInShop>()
                    .Single(offer => offer.card.type == Purchaser.Type.PackAutumn)
                    .card;
                Assert.Equal(isShown, card.objOffer.Active);
                if (isShown)
                    Assert.Equal(("02", "14"), (card.txtTimerHour.Text, card.txtTimerMin.Text));
                game.Player.Tap(Key.Escape);
                game.Seconds(1);
            }
        });
}
