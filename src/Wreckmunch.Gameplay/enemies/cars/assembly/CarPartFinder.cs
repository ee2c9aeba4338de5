namespace Wreckmunch.Gameplay;

/// <summary>The naming rules by which a car template's bodies and wheels are found.</summary>
internal static class CarPartFinder
{
    /// <summary>The last child or grandchild that carries a slot's number, in two digits for a civilian.</summary>
    public static SceneObject? Body(SceneObject car, int slot, bool isCivic)
    {
        var number = isCivic ? $"{slot:00}" : $"{slot}";
        return car
            .Children.SelectMany(static child => child.Children.Prepend(child))
            .LastOrDefault(o => o.NameHasAny(number) && (isCivic || !o.NameHasAny("scrap")));
    }

    /// <summary>The wheels, active or not, that carry a car type's number in two digits.</summary>
    public static List<Body> FindWheels(SceneObject car, int carType)
    {
        var number = $"{carType:00}";
        return car.GetAllInChildren<Body>(includeInactive: true)
            .FindAll(body => body.Get<CircleCollider>() != null && body.Owner.NameHasAny(number));
    }

    /// <summary>The last object of a name beneath another, active or not.</summary>
    public static SceneObject? LastNamed(SceneObject? top, string name) =>
        top?.Subtree(includeInactive: true).FindLast(o => o.Name == name);
}
