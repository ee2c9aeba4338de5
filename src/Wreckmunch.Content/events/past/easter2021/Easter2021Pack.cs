/*
 * Registers one scene whose callback has SparePastEvent.Build make the event's window on a stage
 * and then call Show on the controller, since Easter2021Window.Build only returns it without
 * showing it.
 */
namespace Wreckmunch.Content;

/// <summary>A spare scene that opens the egg harvest's window without the town.</summary>
internal sealed class Easter2021Pack : IContentPack
{
    public const string SpareScene = "Spare_Easter2021";

    public void Register(Catalog catalog) =>
        catalog.Scene(
            SpareScene,
            static stage =>
                SparePastEvent.Build(
                    stage,
                    "meadow/stage",
                    Easter2021Window.Build,
                    Art.Sprite("race/loot#egg-painted"),
                    "Easter 2021",
                    static window => window.Show()
                )
        );
}
