namespace Wreckmunch.Engine;

/// <summary>The case-sensitive name of a parameter or state, given as text or as its <see cref="Animator.Hash"/>.</summary>
public readonly record struct AnimatorName(string Text)
{
    private static readonly List<string> Known = [""];

    public static implicit operator AnimatorName(string text) => new(text);

    public static implicit operator AnimatorName(int hash)
    {
        lock (Known)
            return new AnimatorName(Known[hash]);
    }

    internal static int Hash(string text)
    {
        lock (Known)
        {
            if (!Known.Contains(text))
                Known.Add(text);
            return Known.IndexOf(text);
        }
    }
}
