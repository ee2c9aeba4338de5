/*
 * Fits out a car in the garage through GarageVisit: gadgets, bombs and drones are bought, taken,
 * replaced and cleared by clicking, and the results are read from Gear, Drones and the save. The
 * last test carries the purchases into a race to show that they have an effect there. Clicks
 * depend on order, because a card can be reached only once its tab is open.
 */
using static Wreckmunch.Tests.GarageVisit;

namespace Wreckmunch.Tests;

public sealed class EquipmentTests
{
    private const int Riches = 50000;

    [Fact]
    public void GadgetsStopAtTheirLimitAndClearingSparesTheBomb() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game, Riches);
            // Four gadgets are bought but only three can be worn: 0, 1 and 2 go on, while 3 is
            // owned and waits with an Equip button.
            foreach (var gadget in GarageConfigV2.instance.Gadjets[..4])
                visit.Click("GADGETS", $"{gadget.name} card", "Buy");
            Assert.Equal([0, 1, 2], Gear.GadgetIds.Where(Gear.IsGadgetOn));
            Assert.True(Gear.OwnsGadget(3) && game.Player.CanClick("Equip"));

            // CLEAR belongs to the open tab, so the test goes back to GADGETS before pressing it.
            // The egg bomb must stay fitted.
            visit.Click("BOMBS", "bomb_egg card", "Buy", "GADGETS", "CLEAR");
            // Clearing takes gadgets off without giving up ownership, and both the bomb and the
            // magnet are checked in every car.
            Assert.All(
                Progress.shop.Cars,
                car => Assert.True(car is { bombActLev: 8, Gadget_Magnet_bounght: true, Gadget_Magnet_equiped: false })
            );
            Assert.Equal(0, Progress.shop.GetGadgetsCountEqiped());
        });

    [Fact]
    public void AThirdDroneReplacesOneAndClearingWorksAfterABombWasShown() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game);
            foreach (var drone in new[] { "MR. BOMBASTIC", "BEERANHA", "CRAB" })
                visit.Click("DRONES", $"{drone} card", "Take");
            game.Seconds(0.5f);
            // With two drones flying, the third brings up a choice that blocks the tabs until it
            // is answered.
            Assert.False(game.Player.CanClick("BOMBS"));

            // Keep drones declines the choice, Equip brings it up again, and Replace 1 swaps out
            // the first drone, leaving the second and third.
            visit.Click("Keep drones", "Equip", "Replace 1");
            Assert.Equal([Drones.Beeranha, Drones.Crab], Drones.Active);
            Assert.Equal(2, Progress.shop.dronsCountEqiped);

            // Showing a bomb's card in between must not leave CLEAR acting on bombs once DRONES is
            // open again.
            visit.Click("BOMBS", "bomb_egg card", "DRONES", "CLEAR");
            Assert.Empty(Drones.Active);
        });

    [Fact]
    public void TheFireflysEggIsSoldForTheIncubator() =>
        Sandbox.Run(game =>
        {
            // These two fields make the garage open on the Firefly, so Buy can be clicked without
            // choosing a tab or card.
            var visit = Begin(
                game,
                Riches,
                shop => (shop.gotoDroneStash, shop.idGoToDroneStash) = (true, Drones.Firefly)
            );
            visit.Click("Buy");
            // The purchase yields an egg; the drone itself is not owned until it has hatched.
            Assert.True(Eggs.IsHeld(Eggs.Firefly) && !Drones.IsOwned(Drones.Firefly));
            visit.Click("Unlock");
            game.Until("the incubator", () => Scenes.IsLoaded(SceneNames.Incubator));
        });

    [Fact]
    public void WhatIsBoughtInTheGarageIsInTheNextRace() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game, Riches);
            visit.Click("SPEED", "Upgrade SPEED", "DRONES", "MR. BOMBASTIC card", "Take");
            visit.Click("GADGETS", "gadget_magnet card", "Buy", "BOMBS", "bomb_flame card", "Buy");

            RaceScenes.LoadRace();
            game.Until("the race's scene", () => Scenes.IsLoaded(SceneNames.Results));
            new Autopilot(game).GetToTheStart();
            var car = RaceLogic.instance.Player;
            // The car's speed includes its gearing, so the stock figure is multiplied by it before
            // comparing; otherwise gearing alone could pass for the upgrade.
            Assert.True(
                car.EngineModule.MaxSpeed
                    > car.gearing * CarsValues.StartData.GetCarSettings(false, 0)!._engine.MaxSpeed
            );
            Assert.True(car.animGadgets.MagnetGO.ActiveInTree);
            Assert.Single(Scenes.FindAll<DronController>());
            game.Seconds(1);
            game.Player.Click("Bomb");
            game.Until(
                "a flame bomb",
                () => Scenes.FindAll<BombItem>().Exists(bomb => bomb.Owner.Name.StartsWith("Bomb_2")),
                1
            );
        });
}
