namespace Wreckmunch.Tests;

/// <summary>What the searches of the cars, the blasts and the streaming code take for granted in every template.</summary>
public sealed class RigTests
{
    /// <summary>A trigger wider or taller than this would stop the rays that look for the ground.</summary>
    private const float LargeTrigger = 12;

    private static List<(string Path, SceneObject Root)> Templates =>
        [
            .. Resources
                .Catalog.PathsOf<SceneObject>()
                .Select(static path => (path, Resources.Require<SceneObject>(path))),
        ];

    [Fact]
    public void GroundTriggersAndPickUpsLieWhereTheSearchesExpectThem() =>
        Sandbox.Run(() =>
        {
            var templates = Templates;
            var grounds = templates
                .SelectMany(static t => t.Root.Subtree(includeInactive: true))
                .Where(IsGround)
                .ToList();
            Assert.NotEmpty(grounds);
            Assert.All(
                grounds,
                static ground =>
                    Assert.True(ground.Layer == PhysicsLayers.Ground && MathF.Abs(ground.Position.Z) <= 1, ground.Name)
            );
            var colliders = templates.SelectMany(static t => t.Root.GetAllInChildren<Collider>(includeInactive: true));
            Assert.All(
                colliders.Where(static collider => collider.IsTrigger),
                static trigger =>
                {
                    var size = trigger.Bounds.Size;
                    if (Math.Max(size.X, size.Y) > LargeTrigger)
                        Assert.True(trigger.Owner.Layer == PhysicsLayers.NoCasts, trigger.Owner.Name);
                }
            );

            var boosts = templates.SelectMany(static t =>
                t.Root.GetAllInChildren<BoostAnimator>(includeInactive: true)
            );
            Assert.All(
                boosts.SelectMany(static animator => animator._Boosts),
                static boost => Assert.Equal(boost.Types, boost.BoostObject.Get<CollectItemOther>().OrNull()?.itemType)
            );
        });

    /// <summary>
    /// The wilds ask for their civilians under the meadow's name. The meadow's three types lie as its location expects,
    /// and the campers after them, numbered from 7; each car shows its own body, and its own wheels, facing either way.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true, "body02", "camper")]
    [InlineData(1, 2, false, "body05", "camper")]
    [InlineData(5, 7, true, "body07", "forest_jeep")]
    [InlineData(5, 9, false, "body20", "cabin_truck")]
    public void ASharedCiviliansTemplateShowsEachLocationsOwnCars(
        int location,
        int type,
        bool ahead,
        string body,
        string picture
    ) =>
        Sandbox.Run(() =>
        {
            var car = Resources.Require<SceneObject>("Civilians_loc1").Instantiate();
            var constructor = car.Require<Car2DConstructor>();
            constructor.location = location;
            constructor.SetCar(type);
            constructor.Turn(ahead);

            var bodies = car.FindChild("bodies")!.Children.Where(static o => o.Active).ToList();
            Assert.Equal([body], bodies.Select(static o => o.Name));
            var hull = bodies[0].Subtree().First(static o => o.Name == "hull").Require<SpriteRenderer>();
            Assert.Equal($"enemies/{picture}#hull", hull.Sprite!.Path);
            var wheels = car
                .Children.Where(static o => o.Active && o.Name.Contains("Wheel"))
                .Select(static o => o.Name);
            Assert.Equal([$"RearWheel{type:00}", $"FrontWheel{type:00}"], wheels);
        });

    /// <summary>
    /// Each underground pack asks for the civilians of the surface pack of its number, and its own drive among them:
    /// the type and location that its levels give a civilian show that region's own body, facing either way.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "miner_jeep")]
    [InlineData(1, 1, "lamp_van")]
    [InlineData(2, 1, "street_sweeper")]
    [InlineData(3, 0, "forge_van")]
    [InlineData(4, 1, "bubble_car")]
    public void AnUndergroundPacksOwnCiviliansDriveInTheSurfacesTemplate(int pack, int model, string picture) =>
        Sandbox.Run(() =>
        {
            var car = Resources.Require<SceneObject>(new PackNames(WorldKind.Underground, pack).Civilian).Instantiate();
            var constructor = car.Require<Car2DConstructor>();
            constructor.location = CivilianTypes.LocationOf(WorldKind.Underground, pack);
            constructor.SetCar(CivilianTypes.FirstOf(WorldKind.Underground, pack) + model);
            foreach (var ahead in new[] { true, false })
            {
                constructor.Turn(ahead);
                var bodies = car.FindChild("bodies")!.Children.Where(static o => o.Active).ToList();
                var hull = Assert
                    .Single(bodies)
                    .Subtree()
                    .First(static o => o.Name == "hull")
                    .Require<SpriteRenderer>();
                Assert.Equal($"enemies/{picture}#hull", hull.Sprite!.Path);
            }
        });

    [Fact]
    public void EveryCarIsBuiltAsItsSearchesAndTheBlastsExpect() =>
        Sandbox.Run(() =>
        {
            // A helicopter's one body is mirrored, and it is only ever shot at.
            var cars = Templates
                .Where(static t => t.Root.Get<AiCar>() != null && !t.Root.Name.Contains("Copter"))
                .ToList();
            Assert.Contains(cars, static t => t.Root.Get<Car2DControlerForBombCar>().OrNull() is { AsBoss: true });
            foreach (var (path, root) in cars)
            {
                var wheels = root.GetAllInChildren<CircleCollider>(includeInactive: true)
                    .Where(static c => c.Get<Body>() != null && c.Owner.Parent != null)
                    .ToList();
                Assert.All(
                    wheels,
                    wheel => Assert.True(wheel.Owner.Name.Contains("Wheel") && wheel.Owner.Layer == root.Layer, path)
                );

                var shells = root.GetAllInChildren<Collider>(includeInactive: true)
                    .Where(static c => !c.IsTrigger && c.Get<Body>() == null);
                Assert.All(shells, shell => Assert.True(shell.HasTag(root.Tag), $"{path}/{shell.Owner.Name}"));
                if (root.Get<Car2DControlerForBombCar>().OrNull() is { AsBoss: true })
                    Assert.True(root.Get<Collider>().OrNull() is { } hull && hull.HasTag(Tags.CarEnemy), path);
                else if (root.Get<Car2DAIController>() != null)
                {
                    Assert.True(root.Get<Collider>() == null, path);
                    Assert.True(root.HasTag(Tags.CarEnemy), path);
                    Assert.True(shells.Any(), path);
                }

                if (root.Get<Car2DConstructor>().OrNull() is not { } constructor)
                    continue;

                // A slot is the last child or grandchild with its number, so a wheel's number must never come last.
                var types = constructor.IsCivic ? constructor.numCarForLoc : Car2DConstructor.EnemyTypes;
                var near = root.Children.SelectMany(static child => child.Children.Prepend(child)).ToList();
                SceneObject? Slot(int slot) =>
                    near.FindLast(o =>
                        o.Name.Contains(constructor.IsCivic ? $"{slot:00}" : $"{slot}")
                        && (constructor.IsCivic || !o.Name.Contains("scrap"))
                    );

                Assert.True(Slot(constructor.carType) != null, path);
                for (var slot = 1; slot <= 2 * types; slot++)
                    Assert.True(
                        Slot(slot).OrNull() is not { } found || found.Get<Car2Ddmg_new>() != null,
                        $"{path}: {slot}"
                    );
            }
        });

    [Fact]
    public void EveryBossCarriesItsHealthBarOverAllThatItsBodiesShow() =>
        Sandbox.Run(() =>
        {
            var bosses = Templates
                .Where(static t => t.Root.Get<Car2DControlerForBombCar>().OrNull() is { AsBoss: true })
                .ToList();
            Assert.NotEmpty(bosses);
            foreach (var (path, root) in bosses)
            foreach (var post in root.Subtree().Where(static o => o.Name == AiCar.HealthBarConnector))
            {
                var body = post.Parent!;
                var top = body.GetAllInChildren<SpriteRenderer>().Max(sprite => sprite.Bounds.Top);
                Assert.True(post.ToWorld(Vector2.Zero).Y > top, $"{path}/{body.Name}: the bar stands in what it shows");
            }
        });

    // Walls such as a ramp's back lie on the ground's layer too, but are not ground to stand on.
    private static bool IsGround(SceneObject o) => o.HasTag(Tags.Ground);
}
