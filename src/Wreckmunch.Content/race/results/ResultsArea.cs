using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>All that follows a race, and the strip along the top that both of its windows share.</summary>
internal static class ResultsArea
{
    public static Results_Glogal_controller Build(SceneObject parent, TutorialsHUD tutorial)
    {
        var screen = Kit.Overlay("Results", ResultsOrder).In(parent);
        var area = Kit.Group("Windows").In(screen);
        var results = screen.Owner.Add(new Results_Glogal_controller { res = area.Owner });
        results.R_N_C = WinWindow.Build(area, tutorial);
        results.R_L_N_C = LoseWindow.Build(area);
        AddTopPanel(results, area);
        PromotionPanel.Build(results, area);
        results.BoxesController = RewardBoxes.Build(screen);
        results.BoxesControllerChristams2020 = GiftBoxes.Build(screen, ResultsOrder + 5);
        AddFuelCost(results, screen);
        results.older = OlderResultWindows.Build(screen);
        results.Event_2020 = EasterRacePanels.Build(screen);
        return results;
    }

    private static void AddTopPanel(Results_Glogal_controller results, Box area)
    {
        var caption = Kit.Text("", 36);
        results.caption = caption.Owner.Add(new Results_Localisation_controller_top_panel { level = caption });
        var (rubies, fuel) = (Digits.Row(7, 30), Digits.Row(3, 30));
        var tank = Kit.Counter(Icon.Fuel, fuel.Owner.Box, 140);
        var unlimited = Kit.Picture(Icon.Infinity, 44).At(14, 0).In(tank);
        var panel = Kit.Group("Top panel")
            .In(area)
            .Off()
            .Holding(
                caption.Pin(Anchor.TopLeft, 30, 20),
                Kit.Row(36, tank, Kit.Counter(Icon.Ruby, rubies.Owner.Box, 200)).Pin(Anchor.TopRight, 24, 22)
            );
        panel.ShownBy(panel.Animator, "isOn", Entrance.FromTop);

        foreach (var window in new ResultWindow[] { results.R_N_C, results.R_L_N_C })
            (window.RGC, window.TopPanel, window.RubyText, window.text, window.icoInf) = (
                results,
                panel.Animator,
                rubies,
                fuel,
                unlimited.Owner
            );
    }

    private static void AddFuelCost(Results_Glogal_controller results, Box screen)
    {
        var cost = Kit.Amount(Icon.Fuel, results.AnimfuelText = Kit.Text("", 48).Tinted(Tint.Red)).At(0, -190).Faded(0);
        Kit.Overlay("Fuel cost", FuelCostOrder).In(screen).Holding(cost);

        // The game plays this at a fifth of its speed.
        var rise = new Clip(Results_Glogal_controller.FuelClip, 0.16f)
            .MoveY(cost.Owner, (0, 90, Ease.Out))
            .Fade(cost.Owner, [0, 1, 1, 1, 0]);
        results.animfuel = cost.Owner.Add(new ClipPlayer(rise));
    }
}
