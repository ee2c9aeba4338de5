/*
 * Sorts objects as a depth-first walk meets them, an ancestor before its descendants and siblings
 * by index; a negative result puts the first one earlier.
 */
namespace Wreckmunch.Engine;

/// <summary>The order in which a walk through all scenes, the kept objects last, comes to things.</summary>
internal static class TreeOrder
{
    public static int Compare(SceneObject first, SceneObject second)
    {
        if (first.IsWithin(second))
            return first == second ? 0 : 1;
        if (second.IsWithin(first))
            return -1;
        if (first.Scene != second.Scene)
            return PlaceOf(first.Scene) - PlaceOf(second.Scene);

        // Climbs both to siblings under their nearest common ancestor, or to roots, whose indices
        // then decide.
        while (first.Parent != null && !second.IsWithin(first.Parent))
            first = first.Parent;
        while (second.Parent != null && second.Parent != first.Parent)
            second = second.Parent;
        return first.SiblingIndex - second.SiblingIndex;
    }

    private static int PlaceOf(Scene? scene)
    {
        var place = 0;
        // A scene missing from the list, or null, gets the count and so sorts last.
        while (place < Scenes.All.Count && Scenes.All[place] != scene)
            place++;
        return place;
    }
}
