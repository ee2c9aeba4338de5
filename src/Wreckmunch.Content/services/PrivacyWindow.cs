namespace Wreckmunch.Content;

/// <summary>The terms of use and the privacy policy, with accepting as the only way on.</summary>
public static class PrivacyWindow
{
    /// <summary>It covers its parent and opens when it is activated.</summary>
    public static ControllerForPPNew Build()
    {
        var pane = Kit.Window("BEFORE YOU RACE", 760, 400);
        var window = pane.Root.Add<ControllerForPPNew>();
        var addresses = PriceConfig.instance.PrivasyPolicy;
        pane.Lines(
                Kit.Row(
                    30,
                    Kit.Picture(ServicesPack.Picture("contract"), 170).Sway(3),
                    Kit.Paragraph("PRIVACY TEXT", 450).AlignToReading()
                ),
                Kit.Row(
                    20,
                    LinkButton("TERMS OF USE", addresses.TempOfUse).OnClick(window, static w => w.TOU()),
                    LinkButton("PRIVACY POLICY", addresses.PrivacyPolicy).OnClick(window, static w => w.PP())
                )
            )
            .Buttons(
                Kit.Button("ACCEPT", Look.Confirm, 260)
                    .WithSound()
                    .Keys(Key.Enter)
                    .OnClick(window, static w => w.Acept())
            );
        return window;
    }

    /// <summary>A small button that is shown only if its address leads somewhere.</summary>
    internal static Button LinkButton(string key, string address)
    {
        var button = Kit.Button(key, Look.Info, 260, 54).WithSound();
        button.Owner.Active = Links.CanOpen(address);
        return button;
    }
}
