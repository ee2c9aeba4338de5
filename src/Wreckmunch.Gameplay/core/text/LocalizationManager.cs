namespace Wreckmunch.Gameplay;

/// <summary>Decides which language the player sees, and remembers a choice. Each scene's first use applies it anew.</summary>
public sealed class LocalizationManager : Component
{
    public const string keyForSaving = "currentlyLanguageCode";

    private static LocalizationManager? _instance;

    public static LocalizationManager instance => Singleton.Create(ref _instance, "_localizationManager");

    public string currentlyLanguageCode => Languages.Current.Code;

    public IReadOnlyDictionary<string, string> currentlyLanguageDatabase => Languages.Table;

    public bool IsPersian => currentlyLanguageCode.Contains("fa-IR");

    public string TextOf(string key) => Languages.Text(key);

    /// <summary>Switches to a language and saves the choice.</summary>
    public void SaveNextAvailableLanguage(string language)
    {
        if (Languages.Find(language) is null)
        {
            Log.Error("Can't found language:" + language);
            return;
        }

        Preferences.SetString(keyForSaving, language);
        SwitchTo(language);
        Log.Info("Language selected: " + language);
    }

    /// <summary>Saves the language that follows the current one in the list, and may switch to it.</summary>
    public void SaveNextAvailableLanguage(bool apply)
    {
        var next =
            Languages.All.SkipWhile(language => language != Languages.Current).ElementAtOrDefault(1)
            ?? Languages.All[0];
        Preferences.SetString(keyForSaving, next.Code);
        if (apply)
            SwitchTo(next.Code);
    }

    /// <summary>Switches to the saved language, else to the device's, else to English.</summary>
    public void SetDefaultLanguage() => Languages.Change(Preferences.GetString(keyForSaving, DeviceLanguage().Code));

    protected override void OnCreate() => SetDefaultLanguage();

    /// <summary>Switches the language, and carries the texts that code wrote into it.</summary>
    private static void SwitchTo(string code)
    {
        var before = Languages.Table;
        Languages.Change(code);
        if (Languages.Table != before)
            WrittenTexts.Carry(before, Languages.Table);
    }

    private static Language DeviceLanguage() =>
        Languages.Find(Languages.DeviceCode)
        ?? Languages.All.LastOrDefault(language =>
            Languages.DeviceLanguageName is { } name && language.EnglishName.Contains(name)
        )
        ?? Languages.Default;
}
