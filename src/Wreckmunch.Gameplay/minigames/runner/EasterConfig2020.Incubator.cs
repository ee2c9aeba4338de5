namespace Wreckmunch.Gameplay;

public sealed partial class EasterConfig2020
{
    public IncubatorSettings Incubator = new();

    public sealed class IncubatorSettings
    {
        /// <summary>The run that grows the event's egg.</summary>
        public ConfigMGIncubator.Evo IncubatorMG = new();
    }
}
