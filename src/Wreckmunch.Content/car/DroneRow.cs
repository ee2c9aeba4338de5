namespace Wreckmunch.Content;

/// <summary>One drone of the roster.</summary>
/// <param name="Id">Its place in the roster and in the save.</param>
/// <param name="File">Its drawing, in the art folder "drones".</param>
/// <param name="Template">What the race calls it.</param>
/// <param name="Kind">How it attacks.</param>
/// <param name="Damage">Hit points for a bomb or an arrow; per cent of the victim's health a frame for a bite or the beam.</param>
/// <param name="Rest">Seconds between attacks.</param>
public sealed record DroneRow(int Id, string File, string Template, DroneKind Kind, float Damage, float Rest)
{
    public string Picture => $"drones/{File}";

    /// <summary>The name of the model in <see cref="CarRow.ModelFolder"/>. It hovers above its origin.</summary>
    public string Model => $"model_drone_{File}";

    public string DescriptionKey => $"drone_about_{File}";
}
