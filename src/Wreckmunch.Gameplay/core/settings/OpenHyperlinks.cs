namespace Wreckmunch.Gameplay;

/// <summary>Opens the link of a label that a click lands on. A link's id is its address.</summary>
public sealed class OpenHyperlinks : Component, IClickHandler
{
    [FilledByRecipe]
    public Label pTextMeshPro;

    public void OnPointerClick(Pointer pointer) => Links.Open(pTextMeshPro.LinkAt(pointer.Position));
}
