namespace Wreckmunch.Gameplay;

/// <summary>A gadget or a bomb of the catalogue. Its name and description are text keys.</summary>
public sealed class ForListGadjetAndBomb
{
    public int id;
    public float price;
    public Sprite? sprite;
    public Sprite? spriteBluprints;
    public Sprite? spriteScreen;
    public string name = "";
    public string description = "";
}
