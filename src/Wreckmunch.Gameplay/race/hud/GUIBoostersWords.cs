namespace Wreckmunch.Gameplay;

/// <summary>The text keys of the booster panel.</summary>
public sealed class GUIBoostersWords : Component
{
    public string free = "";
    public string norubies = "";
    public string active = "";

    public string GetTextValue(string key) => key == "" ? "No Rubies" : Loc.Text(key);
}
