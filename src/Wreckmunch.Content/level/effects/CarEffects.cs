/*
 * Registers the effects by name, each with a builder that furnishes an empty root object when the
 * catalog needs one. Shower serves three of the names with different pictures and tints, while the
 * flip, the portal and the spark have builders of their own. The builders get their sprites
 * through Picture and then add the component that plays the effect. The names are lookup keys, so
 * they must stay spelled as they are.
 */
namespace Wreckmunch.Content;

/// <summary>The pooled effects that play on the player's car.</summary>
internal sealed class CarEffects : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Named(
            "HealthEffect",
            static root => Shower(root, "effects/particles#plus", 0.55f, Rgba.White, Rgba.Hex(0x9bf05a))
        );
        catalog.Named(
            "TurboEffect",
            static root => Shower(root, "ui/icons#bolt", 0.6f, Rgba.White, Rgba.Hex(0x6fd8ff))
        );
        catalog.Named("BombEffect", static root => Shower(root, "ui/icons#bomb", 0.8f, Rgba.White, Rgba.Hex(0xffb84d)));
        catalog.Named("FlipEffect", Rings);
        catalog.Named("portalReviwe", Portal);
        catalog.Named("spark", Spark);
    }

    /// <summary>
    /// Adds a child that shows the sprite at a given width, whatever the size of its picture.
    /// </summary>
    private static SpriteRenderer Picture(SceneObject parent, string name, string sprite, float width, int order = 0)
    {
        var picture = parent.Child(name).AddSprite(sprite, order, SortingLayers.Particles);
        // A picture 4 units wide asked to be 2.2 wide gets a scale of 0.55. The sprite must be
        // there already, since its size is read here.
        picture.Scale = new(width / picture.Sprite!.Size.X);
        return picture;
    }

    private static void Shower(SceneObject root, string sprite, float size, Rgba tint, Rgba light)
    {
        var beam = Picture(root, "beam", "effects/particles#glow", 1);
        beam.Color = light.WithAlpha(0.8f);
        // Takes the beam off the particles' layer that Picture gave it, so it sorts apart from the
        // particle.
        beam.SortingLayer = SortingLayers.Objects;
        var particle = Picture(root, "particle", sprite, size, order: 1);
        particle.Color = tint;
        root.Add(
            new BoostEffect
            {
                _Time = 1.1f,
                Speed = 0.5f,
                _Line = beam.Owner.Scaled(17, 15),
                _Particle = particle.Owner,
            }
        );
    }

    /// <summary>
    /// The two pictures are made while the component is being filled in, so both children exist
    /// before it joins the root.
    /// </summary>
    private static void Rings(SceneObject root) =>
        root.Add(
            new FlipEffect
            {
                _Time = 0.7f,
                CircleSpeed = 3,
                ParticleSpeed = 3,
                ParticlesNumber = 8,
                _Circle = Picture(root, "ring", "effects/particles#ring", 8).Owner.Scaled(1.6f),
                _Particle = Picture(root, "particle", "effects/particles#sparkle", 0.6f).Owner,
            }
        );

    /// <summary>Opens, turns while the car is put together again, and closes.</summary>
    private static void Portal(SceneObject root)
    {
        var vortex = Picture(root, "vortex", "effects/particles#vortex", 11);
        vortex.SortingLayer = SortingLayers.Objects;
        vortex.Owner.Add(new Rotate { speed = -5 });
        // The motes stream for 3.5 seconds and so stop half a second before the portal starts to
        // close at 4.
        var motes = vortex.Owner.Add(Particles.Twinkles(0, Rgba.Hex(0x9ff0ff), speed: 4)).Streaming(22, seconds: 3.5f);
        motes.Radius = 5;

        var animator = root.Add(new Animator())
            .Switch("isOpen", new Clip("open", 0.5f).Scale(vortex.Owner, (0, 1, Ease.OutBack)));
        // Both changes work the switch by its name, which must match the animator's: the first
        // turns it on, and the second leaves StateBool unset to turn it off.
        root.With(
            new animatorChangeStateAfterTime
            {
                anim = animator,
                nameBool = "isOpen",
                StateBool = true,
            },
            new animatorChangeStateAfterTime
            {
                anim = animator,
                nameBool = "isOpen",
                time = 4,
            }
        );
    }

    private static void Spark(SceneObject root)
    {
        // The clip moves and shrinks the innermost object alone, so whatever is set on "aim" or
        // "flight" is not overwritten.
        var streak = Picture(root.Child("aim").Child("flight"), "streak", "effects/particles#streak", 2.2f);
        streak.Color = Rgba.Hex(0xffe96b);
        var flight = new Clip(SparkLogic.ClipName, 0.3f)
            .MoveX(streak.Owner, (0, -6, Ease.Out))
            .Scale(streak.Owner, (1, 0.1f));
        root.Add(
            new SparkLogic
            {
                Spark = streak.Owner.Add(new ClipPlayer(flight)),
                MinScale = 0.6f,
                maxScale = 1.3f,
            }
        );
    }
}
