namespace Wreckmunch.Gameplay;

/// <summary>The badge rows of the three worlds, of which at most the current world's is shown.</summary>
public sealed class BadgeRows : Component
{
    /// <summary>In the order of <see cref="WorldKind"/>.</summary>
    public List<BadgeRow> rows = [];

    public BadgeRow Current => rows[(int)Progress.CurrentWorld];

    public void Show(bool shown)
    {
        rows.ForEach(static row => row.Owner.Active = false);
        Current.Owner.Active = shown;
    }

    public void Empty()
    {
        foreach (var token in rows.SelectMany(row => row.Tokens))
            token.Fill = 0;
    }
}
