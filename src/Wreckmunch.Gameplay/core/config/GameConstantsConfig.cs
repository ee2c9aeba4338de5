namespace Wreckmunch.Gameplay;

/// <summary>Facts about this build of the game.</summary>
public sealed class GameConstantsConfig : AbstractConfig<GameConstantsConfig>
{
    public string Version = "";
}
