using System.Security.Cryptography;
using System.Text;

namespace Wreckmunch.Gameplay;

/// <summary>The client of the web score service, which keeps one score for each social-network player. Replies are not used.</summary>
public sealed class WRM3Score : Component
{
    private const string ServicePath = "/games/mobile/wreckmunch3/";
    private const int MaxReplyBytes = 4 * 1024;

    private static WRM3Score? current;

    public static WRM3Score instance => Singleton.Create(ref current, "_WRM3Score", keep: true);

    private static string secretKey => Platform.Settings.ScoreSecret;

    public static WRM3Score GetInstance() => instance;

    /// <summary>The signature that the service expects: an MD5 digest in lowercase hexadecimal.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public void PostScore(long id, int score) =>
        StartRoutine(
            Send("setscore.php", ("id", $"{id}"), ("score", $"{score}"), ("hash", Md5Sum($"{id}{score}{secretKey}")))
        );

    public void GetScore(string id) => StartRoutine(Send("getscore.php", ("id", id), ("hash", Md5Sum(id + secretKey))));

    private static IEnumerator<Wait> Send(string page, params (string, string)[] form)
    {
        yield return Wait.For(Request.Post(Platform.Settings.ScoreHost + ServicePath + page, MaxReplyBytes, form));
    }
}
