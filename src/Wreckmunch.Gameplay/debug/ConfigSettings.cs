using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>
/// Where the debug updater finds the configuration server. The shipped asset names the folder and the account from
/// the installation's settings and holds no password: that is read from the settings at each request.
/// </summary>
public sealed class ConfigSettings : Asset
{
    public const string AssetName = "ConfigSettings";

    /// <summary>The most a configuration file or the server's list may hold.</summary>
    public const int MostBytes = 256 * 1024;

    /// <summary>The folder on the server, an ftp address ending with a slash; empty when there is no server.</summary>
    public string httpAddress = "";
    public string username = "";

    /// <summary>Left empty in every shipped asset; see <see cref="Password"/>.</summary>
    public string password = "";

    /// <summary>Mirrored by the debug scene's toggle; nothing else reads it.</summary>
    public bool useCache;

    public static ConfigSettings Instance => field ??= Resources.Load<ConfigSettings>(AssetName) ?? new();

    public bool HasServer => httpAddress.Length > 0;

    private string Password => password.Length > 0 ? password : Platform.Settings.ConfigServerPassword;

    /// <summary>A download of one file of the server's folder, with the account.</summary>
    public Request CreateRequest(string fileName) => Request.Ftp(httpAddress, fileName, username, Password, MostBytes);

    /// <summary>One line of a server's directory listing, in its parts.</summary>
    public sealed record FTPListDetail(
        string Dir,
        string Permission,
        string Filecode,
        string Owner,
        string Group,
        int Size,
        string Name,
        string Month,
        string Day,
        string YearTime
    )
    {
        /// <summary>A time of day stands for this year; otherwise the listing gives the year.</summary>
        public DateTime Date
        {
            get
            {
                var month = DateTime.ParseExact(Month, "MMM", CultureInfo.InvariantCulture).Month;
                var day = int.Parse(Day, CultureInfo.InvariantCulture);
                if (!YearTime.Contains(':'))
                    return new(int.Parse(YearTime, CultureInfo.InvariantCulture), month, day);

                var year = Clock.Now.Year;
                return YearTime.Split(':', StringSplitOptions.RemoveEmptyEntries) is [var hours, var minutes]
                    ? new(
                        year,
                        month,
                        day,
                        int.Parse(hours, CultureInfo.InvariantCulture),
                        int.Parse(minutes, CultureInfo.InvariantCulture),
                        0
                    )
                    : new(year, month, day);
            }
        }

        public override string ToString() =>
            $"{Dir} {Permission} {Filecode} {Owner} {Group} {Size} {Date.ToString("d", CultureInfo.InvariantCulture)} {Name}";
    }
}
