/*
 * Registers a scene that opens the Halloween 2021 window by itself: SparePastEvent builds the
 * stage and is given one function that makes the window and another that opens it.
 */
namespace Wreckmunch.Content;

/// <summary>A spare scene that opens the Halloween 2021 window without the town.</summary>
internal sealed class Halloween2021Pack : IContentPack
{
    public const string SpareScene = "Spare_Halloween2021";

    public void Register(Catalog catalog) => catalog.Scene(SpareScene, Spare);

    private static void Spare(SceneObject stage) =>
        SparePastEvent.Build(
            stage,
            "stages/sunset",
            static screen => HalloweenWindow2021.Build(screen, screen.Owner),
            Art.Sprite("events/halloween2021#pumpkin"),
            "Halloween 2021",
            static w => w.Open()
        );
}
