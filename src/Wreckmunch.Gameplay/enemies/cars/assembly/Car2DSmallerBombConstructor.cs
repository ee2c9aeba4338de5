namespace Wreckmunch.Gameplay;

/// <summary>Dresses a shrunk car like the one that the reducer bomb hit.</summary>
public sealed class Car2DSmallerBombConstructor : Component
{
    public int CarType = 1;
    public int inCarType = -1;
    public int Colorindex = -1;
    public bool IsCivil;
    public bool IsAhead;
    public List<SceneObject> RearWhells = [];
    public List<SceneObject> FrontWheels = [];

    /// <summary>The first half faces +x, the second half -x.</summary>
    public List<Body> Bodies = [];
    public List<Car2DCivilNEW> BodySprites = [];

    public void setActiveCont()
    {
        var key = $"0{CarType}";
        foreach (var (index, wheel) in RearWhells.Index())
            wheel.Active = index + 1 == CarType && wheel.NameHasAny(key);
        foreach (var wheel in FrontWheels)
            wheel.Active = wheel.NameHasAny(key);

        var (forward, backward) = (Bodies[CarType - 1], Bodies[CarType - 1 + Bodies.Count / 2]);
        foreach (var body in Bodies)
        {
            body.BodyObj.Active = body == (IsAhead ? forward : backward);
            foreach (var (index, detail) in body.Specifics.Index())
                detail.Active = IsCivil && index == inCarType && (body == forward || body == backward);
        }

        if (IsCivil && forward.Specifics.Count > 0 && Colorindex >= 0)
            BodySprites.ForEach(sprites => sprites.SetColors(Colorindex));
    }

    /// <summary>A body, and the variants of detail that a civilian shows one of.</summary>
    public sealed class Body
    {
        [FilledByRecipe]
        public SceneObject BodyObj;
        public List<SceneObject> Specifics = [];
    }
}
