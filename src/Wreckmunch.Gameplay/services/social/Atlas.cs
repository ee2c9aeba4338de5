namespace Wreckmunch.Gameplay;

/// <summary>Holds the friends' avatars once the social network has given them. Each atlas is a run of pictures.</summary>
public sealed class Atlas : Component
{
    private static Atlas? current;

    public Sprite[][]? atlasesCircle;
    public Sprite[][]? atlasesSquare;
    public Sprite[][]? atlasesNoFriens;
    public List<Sprite> textures = [];
    public Action? loadAtlass;

    public static Atlas instance => Singleton.Create(ref current, "_atlas", keep: true);

    /// <summary>Hands over the square avatars as soon as there are any.</summary>
    public static IEnumerator<Wait> WhenPacked(Action<Sprite[][]> take)
    {
        yield return Wait.Until(static () => instance.atlasesSquare is not null);
        take(instance.atlasesSquare!);
    }

    protected override void OnEnable() => StartRoutine(AnnounceNextFrame());

    private IEnumerator<Wait> AnnounceNextFrame()
    {
        yield return Wait.Frame;
        loadAtlass?.Invoke();
    }
}
