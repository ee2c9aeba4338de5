/*
 * Builds the animated parts of a car: hull, exhaust, teeth, engine and wheels. The constructor
 * runs AddWheel for the wheels first, then the five methods that each return a part component.
 * Those methods let TierAnimator pick the look of a tier, add motions of their own where a part
 * has any, and attach the component through Add. They need row, drawing, puppet and isForShow to
 * be set already, and AnimateWheels also needs the finished wheels list.
 */
namespace Wreckmunch.Content;

// The five animated parts. Each has a look for every tier, and an animator that shows one of them.
internal sealed partial class CarRig
{
    private const string Parts = "cars/parts#";
    /// <summary>
    /// Tiers count from 0, so TopTier is an index and there is one more look than its value.
    /// </summary>
    private const int Tiers = CarPartAnimator.TopTier + 1;
    /// <summary>
    /// Both thresholds feed the dent pictures and the smoke layer in AddHull, so a change here
    /// moves the two together.
    /// </summary>
    private const int DentedBelow = 66;
    private const int WreckedBelow = 33;
    private const float BiteSeconds = 0.3f;

    /// <summary>
    /// Object names count from 1 but pictures from 0: tier 0 is "Tier_1" with a picture ending in
    /// "-0". The result is in tier order, because TierAnimator uses the tier as its index.
    /// </summary>
    private static SceneObject[] AddLooks(SceneObject holder, string pictures, int order, string name = "Tier")
    {
        var looks = new SceneObject[Tiers];
        for (var tier = 0; tier < Tiers; tier++)
        {
            looks[tier] = holder.Child($"{name}_{tier + 1}").AddSprite($"{pictures}-{tier}", order).Owner;
            looks[tier].Active = tier == 0;
        }
        return looks;
    }

    /// <summary>
    /// Returns a new emitter for each call, so callers may override its settings, as the flames and
    /// the exhaust do. The size is an upper limit: 0.4 gives puffs that start between 0.28 and 0.4.
    /// </summary>
    private static ParticleEmitter Smoke(int order, int shade, float rate, float size) =>
        new()
        {
            Sprite = Art.Sprite(Parts + "puff"),
            SortingOrder = order,
            Color = Rgba.Hex(shade, 0.65f),
            Rate = rate,
            Loops = true,
            Spread = 40,
            Speed = (0.6f, 1.2f),
            Gravity = -0.8f,
            Size = (0.7f * size, size),
            SizeOverLife = (0.4f, 1.5f, Ease.Out),
            Alpha = (1, 0),
            Rotation = (0, 360),
            Lifetime = (0.45f, 0.75f),
        };

    private static ParticleEmitter Embers() =>
        new()
        {
            Sprite = Art.Sprite(Parts + "spark"),
            SortingOrder = BehindHull,
            Color = Rgba.Hex(0xfff3a8),
            EndColor = Rgba.Hex(0xff7a1f),
            Rate = 45,
            Loops = true,
            Radius = 0.15f,
            Direction = 180,
            Spread = 120,
            Speed = (1, 3),
            Size = (0.18f, 0.36f),
            SizeOverLife = (1, 0.3f),
            Spin = (-400, 400),
            Lifetime = (0.25f, 0.45f),
        };

    /// <summary>An animator that shows the looks of the highest tier whose bool is set.</summary>
    private Animator TierAnimator(IEnumerable<SceneObject[]> parts)
    {
        // The incoming query may create scene objects as it runs, as AddLooks does. Copying it to
        // a list runs it once; walking it again for each tier would add another set of looks every
        // time.
        List<SceneObject[]> allLooks = [.. parts];
        var animator = car.Add(new Animator());
        var layer = animator.AddLayer();
        for (var tier = 0; tier < Tiers; tier++)
        {
            var clip = new Clip($"tier_{tier}", 0.35f);
            foreach (var looks in allLooks)
            {
                // A tier can follow any other, so a clip sets the whole row of looks and not just
                // the one before it.
                foreach (var other in looks.Where(look => look != looks[tier]))
                    clip.Hide(other);
                clip.Show(looks[tier]);
                if (isForShow && tier > 0)
                    clip.Scale(looks[tier], (0.5f, 1, Ease.OutBack));
            }

            var flags = CarPartAnimator.TierFlags;
            // A tier needs its own flag set and all higher flags clear, so no two conditions hold
            // at once. With flags 0 and 1 set and none above, tier 0 is refused by flag 1 and tier
            // 1 is shown. TierFlags must therefore run from lowest to highest and cover all tiers.
            layer.FromAny(layer.Add(clip), [When.True(flags[tier]), .. flags.Skip(tier + 1).Select(When.False)]);
        }
        return animator;
    }

    private Animator TierAnimator(string stock) =>
        TierAnimator(puppet.Stock(stock).Select(part => AddLooks(part.Holder, Parts + stock, part.Order)));

    private T Add<T>(T part)
        where T : CarPartAnimator
    {
        (part.carnum, part.Garage) = (row.Id, isForShow);
        return car.Add(part);
    }

    private Car2DHullController_Animator AddHull()
    {
        // Integrity starts at 100, which selects "sound" in the damage layer below; a start at 0
        // would select "wrecked".
        var animator = TierAnimator("armour").StartWith(Car2DHullController_Animator.Integrity, 100);
        puppet.AddIdleMotions(animator);
        foreach (var (holder, order) in puppet.Stock("dent"))
        {
            holder.AddSprite(Parts + "dent-0", order);
            holder.Add(
                new DamageStatesForSprite
                {
                    _states =
                    [
                        new(Parts + "dent-0", 100),
                        new(Parts + "dent-1", DentedBelow),
                        new(Parts + "dent-2", WreckedBelow),
                    ],
                }
            );
        }

        // Part throws if the drawing has no "engine", so a car cannot be built without one.
        var top = drawing.Part("engine").Position;
        var fumes = puppet
            .Figure.Child("fumes", top.X, top.Y + 0.2f)
            .With(Smoke(puppet.Front, 0xb8b4c4, rate: 9, size: 0.4f))
            .Off();
        var blaze = puppet
            .Figure.Child("blaze", top.X, top.Y + 0.2f)
            .With(Smoke(puppet.Front, 0x2b2638, rate: 22, size: 0.6f))
            .Off();
        // A second emitter on the same object, so that showing or hiding the blaze covers smoke
        // and flames alike.
        var flames = blaze.Add(Smoke(puppet.Front + 1, 0xffd23c, rate: 26, size: 0.4f));
        (flames.EndColor, flames.FollowsOwner, flames.SizeOverLife, flames.Lifetime) = (
            Rgba.Hex(0xff3b1f),
            true,
            (1.2f, 0.2f),
            0.45f
        );

        const string Integrity = Car2DHullController_Animator.Integrity;
        // The three ranges meet without overlap: 66 is sound, 65 and 33 are dented, 32 is wrecked.
        // Each clip sets both objects, so a jump across a range leaves nothing behind.
        var damage = animator.AddLayer();
        damage
            .FromAny(damage.Add(new Clip("sound", 0).Hide(fumes).Hide(blaze)), When.AtLeast(Integrity, DentedBelow))
            .FromAny(
                damage.Add(new Clip("dented", 0).Show(fumes).Hide(blaze)),
                When.Below(Integrity, DentedBelow),
                When.AtLeast(Integrity, WreckedBelow)
            )
            .FromAny(damage.Add(new Clip("wrecked", 0).Hide(fumes).Show(blaze)), When.Below(Integrity, WreckedBelow));
        return Add(new Car2DHullController_Animator { HullAnimator = animator });
    }

    private Car2DTurboController_Animator AddTurbo()
    {
        var animator = TierAnimator("exhaust");
        // One clip collects the jets of all exhausts in the loop below, so they light up together.
        var burning = new Clip("burn", 0.16f);
        foreach (var (holder, order) in puppet.Stock("exhaust"))
        {
            // The mouth hangs on the holder and not on a tier's look, so it stays when the tier
            // changes.
            var mouth = holder.Child("mouth", -0.38f, 0);
            mouth.Add(Smoke(BehindHull, 0xe8e4f0, rate: 7, size: 0.3f)).Direction = 180;

            var jet = mouth.Child("jet").Off();
            var flame = jet.Child("flame").Scaled(1.25f).AddSprite(Parts + "flame", order - 1).Owner;
            jet.Add(Embers());
            // Width and height swell in turn, and both curves end at the 1 they start from, so the
            // loop has no jump.
            burning.Show(jet).Scale(flame, [1, 1.3f, 0.9f, 1.15f, 1], [1, 0.85f, 1.12f, 0.92f, 1]);
        }

        // Without a blend: the flame must answer the button at once.
        var layer = animator.AddLayer();
        var (cold, hot) = (layer.Add("cold"), layer.Add(burning.Looping()));
        cold.GoTo(hot, When.True(Car2DTurboController_Animator.Burning));
        hot.GoTo(cold, When.False(Car2DTurboController_Animator.Burning));
        return Add(new Car2DTurboController_Animator { Turbo = animator });
    }

    private Car2DWeapons1Controller_Animator AddTeeth()
    {
        // The lunge goes out by 0.14 in the first quarter and eases back to 0. It moves the figure
        // and not the car, so the body and colliders stay where they are.
        var bite = puppet
            .Bite(BiteSeconds)
            .MoveX(puppet.Figure, Curve.Of((0, 0), (0.25f, 0.14f, Ease.Out), (1, 0, Ease.InOut)));
        var animator = TierAnimator("teeth").LoopWhile(Car2DWeapons1Controller_Animator.Biting, bite, puppet.Pant());
        return Add(new Car2DWeapons1Controller_Animator { Weapon = animator });
    }

    private Car2DEngineController_Animator AddEngine()
    {
        var throb = new Clip("throb", 0.16f);
        // Scales the holder, so whichever tier is showing throbs, and the show car's pop, which
        // scales the looks, is left alone.
        foreach (var (holder, _) in puppet.Stock("engine"))
            throb.Scale(holder, [1, 0.95f, 1], [1, 1.1f, 1]);
        return Add(new Car2DEngineController_Animator { Engine = TierAnimator("engine").Loop(throb) });
    }

    /// <summary>
    /// Wheels hang on the car and not on the bodywork, so they stay put when the bodywork bobs or
    /// squats. Needs puppet, which the constructor sets first.
    /// </summary>
    private SceneObject AddWheel(DrawnPart drawn)
    {
        // This car's controller drives a wheel at every weapon level only if it is called a front wheel.
        var name = row.Id == Car2DController.WeaponWheelsCar ? "FrontWheel" : "Wheel";
        var wheel = car.Child("wheel", drawn.Position.X, drawn.Position.Y).Scaled(drawn.Scale.X);
        AddLooks(wheel, $"cars/wheels#{drawn.Name}", puppet.Front, name);
        return wheel;
    }

    /// <summary>
    /// Takes a wheel's children as its looks, so this must run before AddPhysics gives hover wheels
    /// a "downwash" child. In the array, that child would be hidden by every tier's clip.
    /// </summary>
    private Car2DWheelController_animator AnimateWheels() =>
        Add(
            new Car2DWheelController_animator
            {
                Wheels = TierAnimator(wheels.Select(static wheel => wheel.Children.ToArray())),
            }
        );
}
