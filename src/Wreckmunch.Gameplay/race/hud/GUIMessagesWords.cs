namespace Wreckmunch.Gameplay;

/// <summary>The text key of each word of praise.</summary>
public sealed class GUIMessagesWords : Component
{
    public Dictionary<GUIInterfaceMessage.Words, string> keys = [];

    public string GetTextValue(string key) => Loc.Text(key);
}
