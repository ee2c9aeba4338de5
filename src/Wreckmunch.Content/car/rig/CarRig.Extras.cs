/*
 * Adds to a car what its row names as its extra. AddExtra builds the parts that the garage model
 * shows as well, and AddRaceExtra those that only work in a race; each extra is handled by just
 * one of the two, and None by neither. Both hang their parts on holders of the puppet or on the
 * car, and hand them to the scripts that drive them, so the puppet, the controller and the wheels
 * must exist before they are called.
 */
namespace Wreckmunch.Content;

internal sealed partial class CarRig
{
    private const int SporeBomb = 9;

    /// <summary>
    /// Where heavy loads stand: the drawing's "mount", or else its "rack". A drawing with neither
    /// makes First throw, so a car with a turret, cage or sack needs one of them.
    /// </summary>
    private SceneObject Mount =>
        puppet.Stock("mount").Select(static mount => mount.Holder).FirstOrDefault().OrNull()
        ?? puppet.Stock("rack").First().Holder;

    /// <summary>
    /// Gives back the new object, not its sprite, so that callers can animate it, switch it off or
    /// hang more on it.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, int order, float x = 0, float y = 0) =>
        parent.Child(name, x, y).AddSprite(GadgetRack.Picture(name), order).Owner;

    /// <summary>What shows on the model too.</summary>
    private void AddExtra()
    {
        switch (row.Extra)
        {
            case CarExtra.Turret:
                AddTurret(Pool.Bombs.tankrocket, CarSounds.Cannon);
                break;
            case CarExtra.SnowballTurret:
                AddTurret(Pool.Bombs.SnowBallPc27, CarSounds.Snowball);
                break;
            case CarExtra.Cage:
                AddLoad(
                    "cage",
                    "junk",
                    [new(-0.2f, 0.16f), new(0.18f, 0.16f), new(0, 0.3f), new(-0.18f, 0.44f), new(0.18f, 0.44f)],
                    fill: 12
                );
                break;
            case CarExtra.GiftSack:
                AddLoad("sack", "gift", [new(-0.17f, 0.6f), new(0.17f, 0.62f), new(0, 0.8f)], fill: 9);
                break;
            case CarExtra.Wings:
                AddWings();
                break;
        }
    }

    private void AddRaceExtra(Body body)
    {
        switch (row.Extra)
        {
            case CarExtra.Hay:
                car.Add(new forharwester { body = body, mass = puppet.Piece("hay")! });
                break;
            case CarExtra.Gauge:
                // The needle is a child of the gauge and one order higher, so it moves with the
                // dial and is drawn over it.
                var gauge = Picture(puppet.Stock("rack").First().Holder, "gauge", BehindHull + 2, -0.2f, 0.3f);
                car.Add(
                    new RotateBasicAsWheel
                    {
                        _wheel = wheels[0].Require<Body>(),
                        _coefficient = 0.05f,
                        thisBody = Picture(gauge, "gauge-needle", BehindHull + 3),
                    }
                );
                break;
            case CarExtra.LooseBones:
                // Makes one bone for each picture in the controller's scraps, so that list must be
                // filled by now.
                controller.ScrapSystem = car.Add(
                    new ScrapSystemForSpriteCars { _listObject = [.. controller.scraps.Select(LooseBone)] }
                );
                break;
            case CarExtra.Spores:
                car.Child(nameof(MiniBombsData), -2, 0.4f)
                    .Add(
                        new MiniBombsData
                        {
                            BombType = SporeBomb,
                            SpawnCount = 3,
                            ScaleMult = 0.8f,
                            DelayBettwenSpawn = 0.3f,
                            StartDelay = 0.1f,
                            particlesZone = new(-2, -2, 2, 4),
                        }
                    );
                break;
        }
    }

    /// <summary>
    /// The barrel, flash and muzzle all hang on the pivot, so turning it aims the three together.
    /// The plinth's scale applies to everything above it.
    /// </summary>
    private void AddTurret(Pool.Bombs shell, string sound)
    {
        var turret = Mount.Child("plinth", 0, 0.08f).Scaled(1.15f).Child("turel");
        Picture(turret, "turret", puppet.Front + 1);
        var pivot = turret.Child("pivot", 0, 0.24f);
        var barrel = Picture(pivot, "barrel", puppet.Front);
        var flash = Picture(pivot, "glow", puppet.Front + 1, 1).Off();
        flash.Require<SpriteRenderer>().Color = Rgba.Hex(0xffd23c);
        // The reload starts at -0.25, where the shot leaves the barrel, so the two clips join
        // without a jump. The flash goes out at 0.9 of the first clip.
        var recoil = new ClipPlayer(
            new Clip("gun_shoot", 0.12f).MoveX(barrel, (0, -0.25f, Ease.Out)).Show(flash, 0, 0.9f),
            new Clip("gun_reload", 0.5f).MoveX(barrel, (-0.25f, 0, Ease.InOut))
        );
        // The damage uses the bite of level 0, so upgrades do not raise it: the tankominator's
        // bite of 79 gives 158. On the garage model the turret is there but its script is off.
        turret.Add(
            new TurelScript
            {
                Turel = pivot,
                Target = pivot.Child("muzzle", 0.9f, 0),
                Shoot2Anim = pivot.Add(recoil),
                Wheezbang = shell,
                soundShoot = sound,
                Damage = 2 * row.Bite(0),
                FireTime = 2.5f,
                AngularSpeed = 9,
                Force = 80,
                Enabled = !isForShow,
            }
        );
    }

    /// <summary>
    /// The model gets the empty container only. In a race each place gets one item, which pops up
    /// when the flag of the same number is set.
    /// </summary>
    private void AddLoad(string container, string item, Vector2[] places, float fill)
    {
        var load = Mount.Child("load");
        Picture(load, container, BehindHull + 3);
        if (isForShow)
            return;

        var animator = load.Add(new Animator());
        // Zip stops at the shorter list, so the sack's three places use no more than the first
        // three flags.
        foreach (var (place, flag) in places.Zip(ForPoliceCarMusor.FillFlags))
        {
            // The further an item lies from the middle, the more it leans: at -0.2 it is turned by
            // -14 degrees, at 0 not at all.
            var piece = Picture(load, item, BehindHull + 2, place.X, place.Y).Turned(place.X * 70);
            animator.Switch(flag, new Clip(flag, 0.2f).Scale(piece, (0, 1, Ease.OutBack)));
        }

        // Turns the whole load, container and items together, and brings it back to 0 itself.
        var tip = new Clip("tip", 0.6f)
            .Rotate(load, [0, 55, 0])
            .Call(0, load, static _ => Audio.Play(CarSounds.CageDrop));
        // As the tip clip already ends upright, the clip for leaving this state is empty and lasts
        // no time.
        animator.Switch(ForPoliceCarMusor.Dropping, tip, hide: new Clip("upright", 0));
        // The chute hangs on the mount and not on the load, so it stays in place while the load
        // tips.
        load.Add(
            new ForPoliceCarMusor
            {
                C2DC = controller,
                Anim = animator,
                CollUcusForDrop = fill,
                TochkaSpavna = Mount.Child("chute", -0.7f, 0.7f),
                ChristmasCar = row.Extra == CarExtra.GiftSack,
            }
        );
    }

    private void AddWings()
    {
        var roof = puppet.Stock("rack").First().Holder;
        // The same picture twice, one before the hull and one behind it, so that the car seems to
        // have a wing on each side.
        var (near, far) = (
            Picture(roof, "wing", puppet.Front, -0.2f, -0.3f),
            Picture(roof, "wing", BehindHull, 0.1f, -0.1f)
        );
        var halo = Picture(roof, "angel-halo", puppet.Front, 0.7f, 0.5f);
        // The far wing's angles lie 15 to 20 degrees below the near one's, so the two stay apart
        // while they beat together. First and last angles are equal, which lets the clip loop
        // smoothly.
        var flying = new Clip("fly", 0.3f)
            .Show(near)
            .Show(far)
            .Show(halo)
            .Rotate(near, [-20, 35, -20])
            .Rotate(far, [-35, 15, -35]);
        controller.animTurbo.Turbo.LoopWhile(Car2DTurboController_Animator.Burning, flying);
        // All three start switched off; the flying clip shows them while the turbo burns.
        car.Add(new WingsAndHalo { Lists = [near.Off(), far.Off(), halo.Off()] });
    }

    /// <summary>
    /// Prepares one bone that stays off until the car falls apart. Once on, it rolls about, is
    /// opaque for 0.8 of the 4-second clip, fades from 3.2 seconds on and is then switched off.
    /// </summary>
    private Body LooseBone(string picture)
    {
        var bone = car.Child("bone").Off();
        var sprite = bone.AddSprite(picture, layer: SortingLayers.CarMain);
        // By LayerMatrix, debris meets scenery alone, so bones neither push cars nor each other.
        bone.Layer = PhysicsLayers.Debris;
        bone.With(
            new CircleCollider { Radius = 0.2f, Surface = new(0.8f, 0.4f) },
            ClipPlayer.Once(
                new Clip("crumble", 4)
                    .Fade(sprite, Curve.Of((0.8f, 1), (1, 0)))
                    .Call(1, bone, static bone => bone.Active = false)
            )
        );
        return bone.Add(new Body { AngularDrag = 1 });
    }
}
