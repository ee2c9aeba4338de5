namespace Wreckmunch.Gameplay;

public sealed partial class Pool
{
    /// <summary>What floats about in space.</summary>
    public enum Trash
    {
        none,
        Balloon,
        UFO,
        Astroaut,
        AstroSheep,
        Orbiter,
    }

    /// <summary>The name of the kind's group, and so of its template.</summary>
    public static string? Name(Trash kind) =>
        kind switch
        {
            Trash.none => NoGroup("none!"),
            Trash.Balloon => "Balloon",
            Trash.UFO => "UFO",
            Trash.Astroaut => "Astronaut",
            Trash.AstroSheep => "AstroSheep",
            Trash.Orbiter => "Orbiter",
            _ => NoGroup("invalid name!"),
        };
}
