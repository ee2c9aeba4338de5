namespace Wreckmunch.Engine;

/// <summary>There is no account to sign in to.</summary>
internal sealed class NoCloud : ICloudService
{
    public bool IsSignedIn => false;

    public void SignIn(Action<bool> answer) => answer(false);

    public void SignOut() { }

    public void Read(Action<byte[]?> answer) => answer(null);

    public void Write(byte[] snapshot) { }
}
