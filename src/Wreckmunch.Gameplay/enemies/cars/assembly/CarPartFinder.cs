namespace Wreckmunch.Gameplay;

/// <summary>The naming rules by which a car template's bodies and wheels are found.</summary>
/// <remarks>Every car that streams in is fitted out by these, so they walk the tree without making garbage.</remarks>
internal static class CarPartFinder
{
    private const int NumbersKept = 100;

    private static readonly string[] Numbers = [.. Enumerable.Range(0, NumbersKept).Select(static n => $"{n}")];
    private static readonly string[] TwoDigitNumbers =
    [
        .. Enumerable.Range(0, NumbersKept).Select(static n => $"{n:00}"),
    ];

    /// <summary>The last child or grandchild that carries a slot's number, in two digits for a civilian.</summary>
    public static SceneObject? Body(SceneObject car, int slot, bool isCivic)
    {
        var number = Number(slot, twoDigits: isCivic);
        SceneObject? last = null;
        var children = car.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (IsBody(child, number, isCivic))
                last = child;
            var grandchildren = child.Children;
            for (var j = 0; j < grandchildren.Count; j++)
            {
                if (IsBody(grandchildren[j], number, isCivic))
                    last = grandchildren[j];
            }
        }
        return last;
    }

    /// <summary>The wheels, active or not, that carry a car type's number in two digits.</summary>
    public static List<Body> FindWheels(SceneObject car, int carType)
    {
        var number = Number(carType, twoDigits: true);
        var wheels = car.GetAllInChildren<Body>(includeInactive: true);
        var kept = 0;
        for (var i = 0; i < wheels.Count; i++)
        {
            if (wheels[i].Get<CircleCollider>() != null && wheels[i].Owner.NameHasAny(number))
                wheels[kept++] = wheels[i];
        }
        wheels.RemoveRange(kept, wheels.Count - kept);
        return wheels;
    }

    /// <summary>The last object of a name beneath another, active or not.</summary>
    public static SceneObject? LastNamed(SceneObject? top, string name)
    {
        if (top == null)
            return null;

        SceneObject? last = null;
        FindLast(top, name, ref last);
        return last;
    }

    private static bool IsBody(SceneObject candidate, string number, bool isCivic) =>
        candidate.NameHasAny(number) && (isCivic || !candidate.NameHasAny("scrap"));

    private static string Number(int number, bool twoDigits) =>
        number is >= 0 and < NumbersKept ? (twoDigits ? TwoDigitNumbers : Numbers)[number]
        : twoDigits ? $"{number:00}"
        : $"{number}";

    /// <summary>Depth first, as <see cref="SceneObject.Subtree"/> lists them, so that the last one found is the last listed.</summary>
    private static void FindLast(SceneObject top, string name, ref SceneObject? last)
    {
        if (top.Name == name)
            last = top;
        var children = top.Children;
        for (var i = 0; i < children.Count; i++)
            FindLast(children[i], name, ref last);
    }
}
