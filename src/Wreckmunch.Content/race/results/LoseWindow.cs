using static Wreckmunch.Content.ResultLayout;

namespace Wreckmunch.Content;

/// <summary>The window of a lost race: the wreck behind police tape.</summary>
internal static class LoseWindow
{
    public static Results_lost_new_controller Build(Box area)
    {
        var window = new Results_lost_new_controller { DelayForStart = 0.8f };
        var layout = new ResultLayout(window, area, "results_lost", 0x9c3a58);
        var (red, blue) = (
            Kit.Glow(620).Tinted(Rgba.Hex(0xff2a3c)).At(-110, 0),
            Kit.Glow(620).Tinted(Rgba.Hex(0x2a6bff)).At(110, 0)
        );
        layout
            .Hero.Holding(red, blue, RaceKit.RacedWreck(400).At(0, 6).Enters())
            .With(ClipPlayer.Loop(new Clip("sirens", 1.2f).Fade(red, [1, 0.1f, 1]).Fade(blue, [0.1f, 1, 0.1f])));
        Kit.Paragraph("results_lost_advice", 460, 24).At(0, -96).In(layout.Aside);

        window.containerBtnNoSpec = layout.Row(Map(Look.Info).Keys(Key.M), Garage(), PaidRestart());
        window.containerBtnArena = layout.Row(Map(Look.Info).Keys(Key.M), Garage(), PaidRestart());
        window.containerBtnSpec = layout.Row(Map().Keys(Key.Enter), Friends());
        window.containerBtnEvent = layout.Row(Map().Keys(Key.Enter), Garage());
        return window;

        Button PaidRestart()
        {
            var cost = PauseWindow.FuelCost();
            window.FuelBtn.Add(cost.Owner);
            return Restart().Holding(cost);
        }
    }
}
