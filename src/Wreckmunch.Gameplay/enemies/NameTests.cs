namespace Wreckmunch.Gameplay;

/// <summary>Cars and their parts are told apart by fragments of their names.</summary>
internal static class NameTests
{
    public static bool NameHasAny(this SceneObject candidate, params ReadOnlySpan<string> fragments)
    {
        foreach (var fragment in fragments)
        {
            if (candidate.Name.Contains(fragment))
                return true;
        }
        return false;
    }

    /// <summary>Whether a ram or gun is fitted to the Christmas enemy, whose animators have one more parameter.</summary>
    public static bool IsOnChristmasEnemy(this SceneObject weapon) =>
        weapon.Parent.OrNull()?.Parent.OrNull()?.Parent.OrNull()?.Name == "enemy_christmas";
}
