/*
 * Builds the promo code page and fills in the Settings_code component that runs it. Build makes
 * the input, the button and the messages, then lays a prize overlay over the form. Prize asks
 * Display for a view of each reward kind, keeps them switched off and registers them in
 * codes.RewardsList, where the component finds them. The police car view also fills the
 * component's three lists of part animators, so the component must exist before Prize is called.
 */
using Kind = Wreckmunch.Gameplay.Settings_code.Rewards;

namespace Wreckmunch.Content;

/// <summary>The settings window's page for promo codes, with the prize that a good code shows.</summary>
internal static class CodesPage
{
    /// <summary>The police cars' parts, as many as each car's drawing has, from the first police car on.</summary>
    private static readonly (string Car, int Parts)[] PoliceCars =
    [
        ("francopstein", 4),
        ("carocop", 6),
        ("tankominator", 5),
    ];

    /// <summary>The cars that a rental names, in the order of their icons.</summary>
    private static readonly string[] RentalCars = ["beetlee", "locomachine", "rabbitster", "carbone", "blizzard"];

    public static Box Build(float width, float height, out Settings_code codes)
    {
        var page = Kit.Group("Codes page", width, height);
        codes = page.Owner.Add(
            new Settings_code
            {
                InputFieldCode = Kit.Input("codes_placeholder", 430).Named("Code"),
                ConfirmBut = Kit.Button(Icon.Check, "OK", Look.Confirm, 190, 62).Keys(Key.Enter),
            }
        );
        codes.InputFieldCode.MaxLength = 24;
        // The component is passed to Bind as an argument, which lets the lambda be static and
        // capture nothing.
        codes.InputFieldCode.Submitted.Bind(codes, static (codes, _) => codes.Confirm());

        var messages = Kit.Group("Messages", width - 40, 70);
        // The messages share one group and so one place on the page. The hint is left on and the
        // three errors are switched off below, so that they don't lie over each other at the
        // start.
        SceneObject Message(string key, Rgba tint) =>
            Kit.Paragraph(key, width - 80, 26).Tinted(tint).In(messages).Owner;
        codes.RewardTextObj = Message("codes_hint", Tint.Pale);
        codes.Error1TextObj = Message("codes_invalid", Tint.Red);
        codes.Error2TextObj = Message("codes_used", Tint.Gold);
        codes.NetError2TextObj = Message("codes_offline", Tint.Red);
        foreach (var error in new[] { codes.Error1TextObj, codes.Error2TextObj, codes.NetError2TextObj })
            error.Active = false;

        var form = Kit.Column(
            20,
            Kit.Row(24, Kit.Picture(Icon.Gift, 110).Sway(), Kit.Paragraph("codes_about", 560, 28)),
            Kit.Row(20, codes.InputFieldCode, codes.ConfirmBut),
            messages
        );
        page.Holding(form.At(0, 10), Prize(codes, width, height));
        return page;
    }

    private static Box Prize(Settings_code codes, float width, float height)
    {
        var displays = Kit.Group("Prizes", 0, 0);
        // GetValues returns the kinds sorted by value, so Skip(1) leaves out the lowest one, which
        // gets no display. A new kind with a lower value would be skipped in its place.
        foreach (var kind in Enum.GetValues<Kind>().Skip(1))
        {
            var reward = Display(codes, kind);
            reward.Obj.Box.In(displays);
            reward.Obj.Active = false;
            codes.RewardsList.Add(reward);
        }

        var prize = Kit.Group("Prize", width, height)
            .Holding(
                Kit.Solid(Rgba.Hex(0x2b1f4f)).Tinted(Rgba.Hex(0x2b1f4f), 0.92f).Blocking(),
                Kit.Rays(420).At(0, 20),
                Kit.Label("codes_prize", 40).Tinted(Tint.Gold).Pin(Anchor.Top, 0, 10),
                displays.At(0, -10)
            );
        // The animator sits on the holder, not on the prize that its clip switches on and off, so
        // hiding the prize doesn't switch off the object that carries the animator.
        var holder = Kit.Group("Prize holder", width, height).Holding(prize);
        codes.RewardAnim = holder.Animator.Switch(
            Settings_code.Is_ON,
            new Clip("prize", 0.3f).Show(prize.Owner, from: 0.01f).Enter(prize, Entrance.Pop)
        );
        return holder;
    }

    private static Settings_code.Reward Display(Settings_code codes, Kind kind)
    {
        var reward = new Settings_code.Reward
        {
            Tupe = kind,
            TextField = Kit.Text("", 40),
            TextField2 = Kit.Text("", 30).Tinted(Tint.Gold),
        };
        var icons = Kit.Group("Icons", 0, 0);
        // Within this method the name Icon means this function, so a sprite such as Icon.Key can't
        // be named here and has to come through Picture(kind).
        Picture Icon(Sprite sprite, float size = 150) => Kit.Picture(sprite, size).In(icons);

        switch (kind)
        {
            case Kind.CarTime:
                // The pictures lie on top of each other, all off, and keep the order of
                // RentalCars, so a position in Icos names a car: 2 is "rabbitster".
                reward.Icos = [.. RentalCars.Select(car => Icon(Art.Sprite($"cars/{car}"), 220).Off().Owner)];
                break;
            case Kind.CarInPolicepedia:
                reward.Icos =
                [
                    .. PoliceCars.Select(
                        (car, index) => PoliceCar(codes, car.Car, car.Parts, index).In(icons).Off().Owner
                    ),
                ];
                break;
            case Kind.Car:
                reward.Picture = Icon(Picture(kind), 220);
                break;
            default:
                reward.Picture = Icon(Picture(kind));
                break;
        }

        if (kind == Kind.KeysInArena)
            reward.TextField.Text = Languages.Text("codes_keys");

        // The icons group has no size of its own, so a fixed 260 by 170 reserves its place in the
        // column and keeps the texts below at the same height for each kind.
        var display = Kit.Column(8, icons.Sized(260, 170), reward.TextField, reward.TextField2).Named(kind.ToString());
        reward.Obj = display.Owner;
        return reward;
    }

    /// <summary>
    /// The kinds that Display shows through Icos don't get here. A kind without an arm of its own,
    /// Car among them, falls through to the car icon, and the drone needs a roster of at least
    /// three.
    /// </summary>
    private static Sprite Picture(Kind kind) =>
        kind switch
        {
            Kind.Eggs => Art.Sprite($"{HalloweenKit.Sheet}#candy"),
            Kind.Ruby => Icon.RubyChest,
            Kind.KeysInArena => Icon.Key,
            Kind.CrystalInTheDungeon => Icon.Crystal,
            Kind.Dron => Art.Sprite(DroneRoster.All[2].Picture),
            Kind.Fuel => Icon.Fuel,
            _ => Icon.Car,
        };

    /// <summary>A police car with a row of its parts, each lit while installed and pulsing while new.</summary>
    private static Box PoliceCar(Settings_code codes, string car, int parts, int index)
    {
        var row = Kit.Row(6);
        // The position in PoliceCars picks the list, so "carocop" at index 1 puts its 6 animators
        // in PolicopediaCar2Parts. A fourth car would be out of range until it has a list here.
        var animators = new[] { codes.PolicopediaCar1Parts, codes.PolicopediaCar2Parts, codes.PolicopediaCar3Parts }[
            index
        ];
        for (var part = 0; part < parts; part++)
        {
            var cog = Kit.Picture(Icon.Cog, 34).Tinted(Tint.Pale, 0.5f);
            var lit = Kit.Picture(Icon.Cog, 34).Tinted(Tint.Gold).Off();
            var slot = Kit.Group("Part", 34, 34).Holding(cog, lit);
            // Animators are added from left to right, so a part's position in the list is its
            // place in the row.
            animators.Add(
                slot.Animator.ShowWhile("is_INSTALLED", lit.Owner)
                    .LoopWhile("is_ACTIVE", new Clip("new", 0.5f).Scale(slot.Owner, [1, 1.3f, 1]).Show(lit.Owner))
            );
            slot.In(row);
        }
        return Kit.Group(car, 0, 0).Holding(Kit.Column(6, Kit.Picture(Art.Sprite($"cars/{car}"), 200, 120), row));
    }
}
