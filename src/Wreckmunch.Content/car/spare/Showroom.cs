/*
 * Builds two scenes: the active car in several states side by side, and a panel of buttons for
 * weather and gadgets. Cars fills the first with copies posed by Posed, one of which also gets its
 * gadgets from ShowGadgets, and with one car that Bench assembles from a Puppet and clips, for the
 * tier buttons to drive. Bonuses fills the second, where each button calls a BonusPanel. The
 * active car is looked up while the scene is being built, and all the cars in it come from that
 * one row.
 */
namespace Wreckmunch.Content;

/// <summary>The active car in its four tiers and its damage stages, and a panel for the bonuses that no pick-up gives.</summary>
internal sealed class Showroom : IContentPack
{
    private const float Spacing = 4.4f;
    private const float LowerRow = -2.6f;

    private static readonly int[] Tiers = [0, 1, 2, 3];

    public void Register(Catalog catalog)
    {
        catalog.Scene("Spare_Showroom", Cars);
        catalog.Scene("Spare_Bonuses", Bonuses);
    }

    private static void Cars(SceneObject stage)
    {
        var row = CarRoster.All[Progress.shop.activeCar];
        stage.Child("Camera").Add(new Camera { HalfHeight = 5.2f, Background = Rgba.Hex(0x7fb2d6) });
        // Subtracting 1.5, the middle of 0 to 3, centres the row: the tiers stand at x = -6.6,
        // -2.2, 2.2 and 6.6. The lower row uses the same four columns.
        foreach (var tier in Tiers)
            stage.Attach(Posed(row, tier, health: 100)).At((tier - 1.5f) * Spacing, 1.4f);
        stage.Attach(Posed(row, tier: 0, health: 50)).At(-1.5f * Spacing, LowerRow);
        stage.Attach(Posed(row, tier: 0, health: 20)).At(-0.5f * Spacing, LowerRow);
        ShowGadgets(stage.Attach(Posed(row, tier: 1, health: 100)).At(0.5f * Spacing, LowerRow));

        var bench = Bench(stage.Child("Bench", 1.5f * Spacing, LowerRow + 0.9f), row);
        var buttons = Kit.Row(12).Pin(Anchor.BottomRight, 20, 20).In(Kit.Overlay("Buttons", 0).In(stage));
        foreach (var tier in Tiers)
            Kit.Button(Kit.Text($"{tier}"), Look.Info, 70, 70)
                .Named($"Tier{tier}")
                .OnClick(bench, tier, static (b, t) => b.ShowTier(t))
                .In(buttons);
    }

    /// <summary>
    /// Fixes a show model in one state through its animators' start values, with its part animators
    /// switched off. The tier is an index into TierFlags, and only that one tier flag is set.
    /// </summary>
    private static SceneObject Posed(CarRow row, int tier, int health)
    {
        var model = CarRig.ForShow(row);
        foreach (var part in model.GetAllInChildren<CarPartAnimator>())
            part.Enabled = false;
        foreach (var animator in model.GetAllInChildren<Animator>())
            animator
                .StartWith(CarPartAnimator.TierFlags[tier], true)
                .StartWith(Car2DHullController_Animator.Integrity, health);
        // ResetSprite picks the picture for this health directly, because the component is
        // disabled straight afterwards.
        foreach (var dent in model.GetAllInChildren<DamageStatesForSprite>())
        {
            dent.ResetSprite(health);
            dent.Enabled = false;
        }
        return model;
    }

    /// <summary>
    /// The model must contain a Car2DGadgetlogic, since nothing here handles its absence. Each
    /// gadget takes two steps: its flag becomes a start value of its animator, and the object that
    /// owns the animator is made active.
    /// </summary>
    private static void ShowGadgets(SceneObject model)
    {
        var rack = model.GetInChildren<Car2DGadgetlogic>()!;
        rack.Enabled = false;
        rack.Magnet.StartWith(Car2DGadgetlogic.MagnetOn, true).Owner.Active = true;
        rack.EMP.StartWith(Car2DGadgetlogic.EmpOn, true).Owner.Active = true;
        rack.Missle.StartWith(Car2DGadgetlogic.LauncherOn, true).Owner.Active = true;
        rack.LedoLuch.StartWith(Car2DGadgetlogic.FreezeRayOn, true).Owner.Active = true;
        rack.Rechrger.StartWith(Car2DGadgetlogic.GeneratorOn, true).Owner.Active = true;
    }

    /// <summary>A car whose skins are frames of clips, with a spare wheel that falls on its roof.</summary>
    private static SkinBench Bench(SceneObject car, CarRow row)
    {
        var drawing = Drawing.Of(row.Picture);
        var puppet = new Puppet(drawing, car.Child("figure"));
        var animator = car.Add(new Animator()).Declare("Shoot");
        // All these flags get the same clip, a quick rock of the whole figure by 2° each way.
        foreach (
            var cover in (string[])["UseTurbo", "ChangeEngine", "ChangeWheels", "ChangeHull", "HullBack", "Damaged"]
        )
            animator.LoopWhile(cover, new Clip(cover, 0.1f).Rotate(puppet.Figure, [-2, 2, -2]));
        foreach (var (holder, order) in puppet.Stock("teeth"))
            holder.AddSprite("cars/parts#teeth-0", order);

        // The query is lazy: the wheel objects are created when Skins walks it, so walking it a
        // second time would add a second set. Puppet leaves wheels out, and here they hang on the
        // car rather than the figure, so they don't rock or stretch with it. Front sorts them over
        // its pieces.
        var wheels = drawing.Wheels.Select(wheel =>
            (car.Child("wheel", wheel.Position.X, wheel.Position.Y).Scaled(wheel.Scale.X), puppet.Front)
        );
        car.Add(
            new ClipPlayer(
                Skins("TurboUpgrades", "cars/parts#exhaust", 4, puppet.Stock("exhaust")),
                Skins("EngineUpgrades", "cars/parts#engine", 4, puppet.Stock("engine")),
                Skins("HullUpgrades", "cars/parts#armour", 4, puppet.Stock("armour")),
                Skins("HullDamage", "cars/parts#dent", 3, puppet.Stock("dent")),
                Skins("WheelsUpgrades", "cars/wheels#wheel", 4, wheels),
                new Clip("PreHullChange", 4).Scale(puppet.Figure, (1, 1.08f))
            )
        );

        car.Child("spare wheel", 0, 9)
            .With(new Body(), new CircleCollider { Radius = 0.45f, Surface = new(0.5f, 0.4f) })
            .AddSprite("cars/wheels#wheel-0");
        car.Add(new PolygonCollider { Points = drawing.Outline });
        return car.Add(
            new SkinBench
            {
                buttons = car.Add<Car2dEventListener>(),
                skins = car.Add<Car2DAnimatorSkiner>(),
                roof = car.Add<CarComponentDamage>(),
            }
        );
    }

    /// <summary>A clip that shows one skin in each second.</summary>
    private static Clip Skins(
        string name,
        string pictures,
        int count,
        IEnumerable<(SceneObject Holder, int Order)> parts
    )
    {
        // The count is both the number of frames and the clip's length in seconds. With
        // "cars/parts#dent" and 3, the frames are dent-0, dent-1 and dent-2 in a clip of 3
        // seconds. The clip seeds the fold, so a drawing that lacks the part still yields the
        // named clip, only without frames.
        Sprite[] frames = [.. Enumerable.Range(0, count).Select(skin => Art.Sprite($"{pictures}-{skin}"))];
        return parts.Aggregate(
            new Clip(name, count),
            (clip, part) => clip.Frames(part.Holder.AddSprite(frames[0].Path, part.Order), frames)
        );
    }

    private static void Bonuses(SceneObject stage)
    {
        var overlay = Kit.Overlay("Bonuses", 50).In(stage);
        var panel = overlay.Owner.Add<BonusPanel>();
        var row = Kit.Row(8, Button("Race", "ui/icons#flag").OnClick(panel, static p => p.StartRace()))
            .Pin(Anchor.Bottom, 0, 12)
            .In(overlay);

        (string Template, string Picture)[] weathers =
        [
            (WeatherBonuses.Cloud, "cloud"),
            (WeatherBonuses.MeteorShower, "meteor"),
            (WeatherBonuses.IceWave, "snowflake"),
        ];
        foreach (var (template, picture) in weathers)
            Button(template, $"cars/weather#{picture}")
                .OnClick(panel, template, static (p, name) => p.CallWeather(name))
                .In(row);
        // A name's position in this list is the slot passed to ToggleGadget, from 0 for magnet to
        // 3 for shield, so reordering the names changes what the buttons toggle.
        foreach (var (slot, picture) in ((string[])["magnet", "ram", "recharger", "shield"]).Index())
            Button(picture, GadgetRack.Picture(picture))
                .OnClick(panel, slot, static (p, i) => p.ToggleGadget(i))
                .In(row);

        static Button Button(string name, string picture) =>
            Kit.Button(Kit.Picture(picture, 44), Look.Info, 70, 70).Named(name);
    }
}
