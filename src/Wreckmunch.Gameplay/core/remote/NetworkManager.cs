using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Knows where the time server is, and asks it for the time.</summary>
public sealed class NetworkManager : Component
{
    public const string AddressResource = "TimeServer";

    private const float TimeLimit = 5;
    private const int MaxAddressBytes = 1024;

    // The clock is added to afterwards, so the very last dates there are would overflow it.
    private static readonly ulong LatestSeconds = (ulong)(new DateTime(9000, 1, 1) - DateTime.UnixEpoch).TotalSeconds;

    private static NetworkManager? _instance;

    public static NetworkManager Instance => Singleton.Create(ref _instance, "__NetworkManager", keep: true);

    public ServerAddress address { get; } = new();

    /// <summary>Calls exactly one of the two, in a later frame and within five seconds. The time is UTC.</summary>
    public void LoadTime(Action<DateTime> onComplete, Action? errorTime = null) =>
        StartRoutine(LoadJsonTime(onComplete, errorTime));

    protected override void OnCreate()
    {
        address.server = Resources.Load<string>(AddressResource) ?? "";
        StartRoutine(NewServerAddress());
    }

    private static DateTime? ReadTime(Request request)
    {
        if (request is not { IsDone: true, Failed: false })
        {
            Log.Error($"The time server gave no time. {request.Error}");
            return null;
        }

        if (ulong.TryParse(request.Text, CultureInfo.InvariantCulture, out var seconds) && seconds <= LatestSeconds)
            return new DateTime(1970, 1, 1).AddSeconds(seconds);

        Log.Error($"The time server's answer is no time: {Log.Excerpt(request.Text)}");
        return null;
    }

    private IEnumerator<Wait> NewServerAddress()
    {
        var request = RemoteConfigService.Get(group: 8, project: 77, MaxAddressBytes);
        yield return request;

        // The service may only choose among the hosts of this installation.
        var server = request.Text.Trim();
        if (!Platform.Settings.Names(server) || server == address.server)
            yield break;

        Log.Info($"new time server {Log.Excerpt(server)}");
        address.server = server;
    }

    private IEnumerator<Wait> LoadJsonTime(Action<DateTime> onComplete, Action? onError)
    {
        var request = Request.GetTime(address.server);
        var deadline = Clock.RealTime + TimeLimit;
        yield return Wait.Until(() => request.IsDone || Clock.RealTime >= deadline);

        var time = ReadTime(request);
        request.Cancel();
        if (time is null)
            onError?.Invoke();
        else
            onComplete(time.Value);
    }

    public sealed class ServerAddress
    {
        public string server = "";
    }
}
