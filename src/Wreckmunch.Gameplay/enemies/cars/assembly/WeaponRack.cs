namespace Wreckmunch.Gameplay;

/// <summary>The rams or the guns of an enemy template: a numbered list for each facing, fitted to markers by name.</summary>
/// <param name="kind">The name of the group, both under "weaponry" and under a body's "weapon_connectors".</param>
/// <param name="ridesOnMarker">Whether a fitted weapon becomes its marker's child, or is only moved there.</param>
internal sealed class WeaponRack(string kind, bool ridesOnMarker)
{
    private List<SceneObject> forward = [];
    private List<SceneObject> backward = [];
    private (SceneObject Weapon, SceneObject? Home, int Place)? lent;

    public void Find(SceneObject? bodyGroup)
    {
        Stow();
        var rack = CarPartFinder.LastNamed(CarPartFinder.LastNamed(bodyGroup, "weaponry"), kind);
        var parts = rack.OrNull()?.Subtree(includeInactive: true) ?? [];
        forward = parts.FindAll(static part => part.NameHasAny("_f"));
        backward = parts.FindAll(static part => !part.NameHasAny("_f") && part.NameHasAny("_b"));
    }

    /// <summary>Shows one weapon on a body. A number beyond the lists means none.</summary>
    public void Fit(int number, SceneObject? body)
    {
        Stow();
        foreach (var weapon in forward.Concat(backward))
            weapon.Active = false;

        var markers = CarPartFinder.LastNamed(CarPartFinder.LastNamed(body, "weapon_connectors"), kind);
        foreach (var weapon in backward.Skip(number).Take(1).Concat(forward.Skip(number).Take(1)))
        {
            if (number >= 0 && CarPartFinder.LastNamed(markers, weapon.Name).OrNull() is { } marker)
                Mount(weapon, marker);
        }
    }

    private void Mount(SceneObject weapon, SceneObject marker)
    {
        if (ridesOnMarker)
        {
            Stow();
            lent = (weapon, weapon.Parent, weapon.SiblingIndex);
            weapon.SetParent(marker);
        }
        weapon.Position = marker.Position;
        weapon.Active = true;
    }

    // Left on its marker, a gun would be missed by the next search and still show when that body is used again.
    private void Stow()
    {
        if (lent is not var (weapon, home, place))
            return;

        weapon.Off().SetParent(home);
        weapon.SiblingIndex = place;
        lent = null;
    }
}
