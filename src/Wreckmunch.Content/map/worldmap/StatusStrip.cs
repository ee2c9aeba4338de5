namespace Wreckmunch.Content;

/// <summary>The fuel and ruby counters in a screen's top right corner. They keep themselves up to date.</summary>
public sealed class StatusStrip
{
    private const float PillHeight = 46;

    private StatusStrip()
    {
        var timer = Kit.Text("00:00", 18).Tinted(Tint.Light).On(Anchor.Bottom, 0, -15);
        var gauge = Kit.Picture(Icon.Fuel, 58);
        gauge.FillMode = FillMode.Upward;
        var fuel = Pill(Icon.Fuel, Fuel, 160, BuyFuel).Holding(Infinite, gauge.On(Anchor.Left, 10), timer);
        fuel.Owner.FindChild(Icon.Fuel.Name)!.Require<Picture>().Grey = true;
        fuel.With(new IcoFuel { txtTimer = timer, imgFill = gauge });

        Box = Kit.Row(44, fuel, Pill(Icon.Ruby, Rubies, 220, BuyRubies))
            .Named("Status")
            .Pin(Anchor.TopRight, 22, 24)
            .With(
                new FuelAndCoinVideoOnMAp
                {
                    txtRubies = Rubies,
                    txtEnergy = Fuel,
                    InfEnergy = Infinite.Owner,
                }
            )
            .Box;
    }

    /// <summary>Pinned to the corner already.</summary>
    public Box Box { get; }

    public CounterController Rubies { get; } = Digits.Row(7, 28);

    public CounterController Fuel { get; } = Digits.Row(4, 28);

    /// <summary>Stands in for the fuel's digits while it is unlimited.</summary>
    public Picture Infinite { get; } = Kit.Picture(Icon.Infinity, 44).Off();

    /// <summary>The plus buttons, which the screen binds or switches off.</summary>
    public Button BuyRubies { get; } = Plus("Buy rubies");

    /// <inheritdoc cref="BuyRubies"/>
    public Button BuyFuel { get; } = Plus("Buy fuel");

    public static StatusStrip Build() => new();

    private static Button Plus(string name) =>
        Kit.RoundButton(Icon.Plus, Look.Confirm, PillHeight + 4).Named(name).On(Anchor.Right, -18);

    private static Picture Pill(Sprite icon, CounterController digits, float width, Button plus)
    {
        var pill = Kit.Counter(icon, digits.Owner.Box, width).Holding(plus);
        digits.Owner.At(0, 0);
        return pill;
    }
}
