namespace Wreckmunch.Gameplay;

/// <summary>The configuration service, whose documents are named by a group and a project number.</summary>
public static class RemoteConfig
{
    public const string SettingsDocument = "settings.json";

    public static string Address(int group, int project, string document = SettingsDocument) =>
        $"{Platform.Settings.ConfigHost}/admin/project/getconfig/{group}/{project}/{Uri.EscapeDataString(document)}";

    public static Request Get(int group, int project, string document = SettingsDocument) =>
        Request.Get(Address(group, project, document));
}
