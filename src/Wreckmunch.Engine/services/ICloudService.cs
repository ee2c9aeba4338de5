namespace Wreckmunch.Engine;

/// <summary>An account that keeps one snapshot of the save.</summary>
public interface ICloudService
{
    bool IsSignedIn { get; }

    /// <summary>Answers once, with whether the player is now signed in.</summary>
    void SignIn(Action<bool> answer);

    void SignOut();

    /// <summary>Answers once, with the snapshot or null.</summary>
    void Read(Action<byte[]?> answer);

    void Write(byte[] snapshot);
}
