/*
 * Turns a short table of layer groups into the mask of partners that physics wants for each layer.
 * Register walks the constants of PhysicsLayers by reflection, so a new constant is named and set
 * without a change here, but it meets nothing until a row of Meetings holds it.
 */
using System.Reflection;
using static Wreckmunch.Gameplay.PhysicsLayers;

namespace Wreckmunch.Content;

/// <summary>Names the layers and says which meet. A car's layers never meet each other, so no wheel hits its own body.</summary>
public sealed class LayerMatrix : IContentPack
{
    private static readonly int Player = Mask(Car, Wheel);
    private static readonly int Traffic = Mask(EnemyCar, Civilians, ForConvoi);
    private static readonly int Props = Mask(Objects, ObjectsBox, NoShadows);
    private static readonly int Scenery = Mask(Default, NoCasts, Ground);

    /// <summary>Each row holds both ways.</summary>
    private static readonly (int These, int Those)[] Meetings =
    [
        (Scenery, Scenery | Player | Traffic | Props | Mask(CarRespawn, ForBomb, EnemyBomb, Boost, Debris)),
        (Player, Traffic | Props | Mask(EnemyBomb, Boost)),
        (Props, Props | Traffic | Mask(ForBomb, EnemyBomb)),
        (Mask(ForBomb, Bumper), Traffic),
        (Mask(CarRespawn), Mask(Boost)),
        (Mask(UnarmedBall, ArmedBall, BallTarget), Mask(Default, NoCasts)),
        (Mask(ArmedBall), Mask(BallTarget)),
    ];

    public void Register(Catalog catalog)
    {
        foreach (var constant in typeof(PhysicsLayers).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // The cast unboxes, so each public static field of PhysicsLayers has to be an int
            // constant.
            var layer = (int)constant.GetRawConstantValue()!;
            Layers.Define(layer, constant.Name);
            Physics.SetLayerMeets(layer, Meetings.Aggregate(0, (mask, row) => mask | PartnersIn(row, layer)));
        }
    }

    /// <summary>
    /// Looks at both sides of the row, which makes meetings mutual. Car, for instance, gets Scenery
    /// from the first row's right side and Traffic, Props, EnemyBomb and Boost from the second
    /// row's left.
    /// </summary>
    private static int PartnersIn((int These, int Those) row, int layer) =>
        (Layers.Includes(row.These, layer) ? row.Those : 0) | (Layers.Includes(row.Those, layer) ? row.These : 0);
}
