/*
 * Registers the templates for the weather bonuses: each pairs a script, which does the work in the
 * race, with the pictures, clips or particles that it shows. The meteor shower has no picture of
 * its own; its meteors are separate templates, one for each kind, under names that
 * MeteorShowerScript gives. CarPack calls Register.
 */
namespace Wreckmunch.Content;

/// <summary>The three kinds of weather that can be set on the enemies: a thunder cloud, meteors and a wave of frost.</summary>
internal static class WeatherBonuses
{
    public const string Cloud = "Bonus_Cloud";
    public const string MeteorShower = "Bonus_MeteorShower";
    public const string IceWave = "Bonus_IceWave";

    /// <summary>
    /// A picture's name is added after the #.
    /// </summary>
    private const string Pictures = "cars/weather#";

    public static void Register(Catalog catalog)
    {
        catalog.Template(Cloud, ThunderCloud);
        catalog.Template(
            MeteorShower,
            static () => new SceneObject(MeteorShower).With(new MeteorShowerScript { DeltaPos = new(0, 22, 0) })
        );
        catalog.Template(IceWave, Frost);
        // The names come from the script's own MeteorName and Kinds, so the names asked for and
        // those registered cannot drift apart.
        foreach (var kind in Enumerable.Range(0, MeteorShowerScript.Kinds))
            catalog.Template(MeteorShowerScript.MeteorName(kind), () => Meteor(kind));
    }

    private static SceneObject ThunderCloud()
    {
        var cloud = new SceneObject(Cloud);
        // Starts switched off and switches itself off again when its clip ends, so each strike
        // needs it to be turned on anew; CloudScript holds it for that.
        var lightning = cloud.Child("lightning", 0, -1).Off();
        var bolt = lightning.Child("bolt").AddSprite(Pictures + "lightning").Owner;
        // A negative width mirrors the bolt, so one picture flickers as if it were several before
        // it thins to a fifth.
        lightning.Add(
            ClipPlayer.Once(
                new Clip("strike", 0.25f)
                    .ScaleX(bolt, [1, -1, 1, 0.2f])
                    .Call(1, lightning, static flash => flash.Active = false)
            )
        );

        // The face is a child of its own, so the brooding clip stretches it and leaves the
        // lightning alone. That clip ends on the scale it began with, and so loops without a jump.
        var face = cloud.Child("face").AddSprite(Pictures + "cloud", 1, SortingLayers.Particles).Owner;
        return cloud.With(
            ClipPlayer.Loop(new Clip("brood", 0.9f).Scale(face, [1, 1.05f, 1], [1, 0.95f, 1])),
            new CloudScript
            {
                Lightning = lightning,
                DeltaPos = new(0, 10.5f, 0),
                Damage = 80,
                PauseTime = 0.4f,
            }
        );
    }

    private static SceneObject Meteor(int kind)
    {
        // Kind 0 is drawn at 0.8 and each further kind 0.25 larger. By LayerMatrix, the layer
        // ForBomb meets scenery, props and traffic, but neither the player's car nor other
        // meteors.
        var meteor = new SceneObject(MeteorShowerScript.MeteorName(kind)) { Layer = PhysicsLayers.ForBomb }.Scaled(
            0.8f + 0.25f * kind
        );
        var tail = meteor.Child("tail").AddSprite(Pictures + "meteor-tail", 0, SortingLayers.Particles).Owner;
        // Only this child turns in the clip. The body's rotation is fixed, so the tail beneath it
        // keeps its direction.
        var rock = meteor.Child("rock").AddSprite(Pictures + "meteor", 1, SortingLayers.Particles).Owner;
        return meteor.With(
            new Body { FixedRotation = true },
            new CircleCollider { Radius = 1.1f },
            ClipPlayer.Loop(new Clip("fall", 0.6f).Rotate(rock, (0, 360)).ScaleY(tail, [1, 1.2f, 0.9f, 1.15f, 1])),
            new MeteorScript()
        );
    }

    /// <summary>
    /// The emitter loops without an end of its own. Alpha is 0 at both ends of a flake's life, so
    /// flakes neither pop up nor vanish at once inside the 80 by 40 area.
    /// </summary>
    private static SceneObject Frost() =>
        new SceneObject(IceWave).With(
            new IceEffecrScript(),
            new ParticleEmitter
            {
                Sprite = Art.Sprite(Pictures + "snowflake"),
                SortingLayer = SortingLayers.Particles,
                Rate = 70,
                Loops = true,
                Area = new(80, 40),
                Direction = -25,
                Spread = 20,
                Speed = (14, 26),
                Size = (0.6f, 1.5f),
                Spin = (-200, 200),
                Alpha = [0, 1, 1, 0],
            }
        );
}
