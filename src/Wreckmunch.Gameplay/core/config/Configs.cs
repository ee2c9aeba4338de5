namespace Wreckmunch.Gameplay;

/// <summary>Reads a text resource into a record. One that is missing or malformed throws.</summary>
public static class Configs
{
    /// <summary>From XML.</summary>
    public static T Load<T>(string resourceName) =>
        XML.Deserialize<T>(Resources.Require<string>(resourceName))
        ?? throw new InvalidOperationException($"\"{resourceName}\" holds no {typeof(T).Name}.");

    public static T LoadJSON<T>(string resourceName) =>
        Json.Read<T>(Resources.Require<string>(resourceName), GameplayJson.Default);
}
