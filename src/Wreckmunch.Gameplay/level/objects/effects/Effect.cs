/*
 * Loads the screen effect at start, turns the channel keywords into a mask of ones and zeros, and
 * adds the effect to its camera.
 */
namespace Wreckmunch.Gameplay.ShaderControl;

/// <summary>Passes its camera's picture through a filter that keeps only the named colour channels.</summary>
public sealed class Effect : Component
{
    public const string MaterialName = "ChromaScreen";

    private const string Red = "ENABLE_RED_CHANNEL";
    private const string Green = "ENABLE_GREEN_CHANNEL";
    private const string Blue = "ENABLE_BLUE_CHANNEL";

    private readonly string[] keywords = [Red, Green, Blue];

    protected override void OnStart()
    {
        // A listed keyword gives 1 and an absent one 0: all three make (1, 1, 1), and red with
        // blue alone would make (1, 0, 1).
        float Kept(string channel) => keywords.Contains(channel) ? 1 : 0;

        var mat = Resources.Require<ScreenEffect>(MaterialName);
        mat.Channels = new(Kept(Red), Kept(Green), Kept(Blue));
        Require<Camera>().Effects.Add(mat);
    }
}
