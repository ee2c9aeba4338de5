using Item = Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The named stretches: ground and what belongs on it, in one call.
internal sealed partial class Road
{
    /// <summary>A wooden ramp on level ground.</summary>
    public Road Ramp(Item? prize = null)
    {
        var lip = Flat(58).Along(0.36f);
        RampUpTo(lip, prize);
        return this;
    }

    /// <summary>A hill that throws the car over its own far side.</summary>
    public Road Jump(float height = 5, float drop = 8, Item? prize = null)
    {
        const float LipSlope = 0.4f;
        Begin().Ease(height * 4.6f, height, LipSlope);
        var lip = end;
        Ease(6, 0.4f, -0.25f).Ease(drop * 2.6f + 14, -drop - 0.4f).Ease(20, 0);
        Sign("sign_jump", stretchStart);
        RubyArc(lip, LipSlope, prize);
        return this;
    }

    /// <summary>
    /// A run-up with nitro, a steep lip and a deep dell, which give even the slowest car time for a flip. It ends 10 lower.
    /// </summary>
    /// <param name="lesson">A lesson of the tutorial, which slows the flight down.</param>
    public Road Kicker(Item? prize = null, string? lesson = null)
    {
        const float LipSlope = 0.7f;
        Flat(24).PickUp(Item.Nitro, 0.3f).Sign("sign_jump", Along(0.8f));
        var lip = Ease(28, 8, LipSlope).end;
        KeepClear(lip.X + 2, 4);
        Ease(4, 0, -LipSlope).Ease(42, -22).Ease(36, 4);
        RubyArc(lip, LipSlope, prize);
        return lesson is null ? this : Lesson(lesson, lip.X + 5);
    }

    /// <summary>A downhill run-up, and a ramp over deadly water.</summary>
    public Road Chasm(Item? prize = null)
    {
        const float Drop = 3;
        Slope(44, -4).PickUp(Item.Nitro, 0.5f).Sign("sign_danger", Along(0.3f));
        var lip = Ease(18, 0).end.X;
        Gap(Structures.ChasmWidth, Drop, SetPiece.Rapids).Ease(46, 0);
        RampUpTo(lip, prize);
        return this;
    }

    public Road Bridge()
    {
        Flat(20);
        Build(SetPiece.Bridge, end.X + Structures.BridgeSpan / 2, clearance: 0);
        return Gap(Structures.BridgeSpan, 0, SetPiece.River).Ease(20, 0);
    }

    /// <summary>Props in a triangle, with so many in the bottom row.</summary>
    public Road Pyramid(Prop prop, int width = 3)
    {
        var pitch = Flat(28).Location.Prop(prop).Size.X + 0.1f;
        float floor = 0;
        for (var row = width; row > 0; row--)
            floor = Enumerable.Range(0, row).Max(i => Stand(prop, Along(0.5f) + (i - (row - 1) / 2f) * pitch, floor));
        return this;
    }

    /// <summary>Props side by side, a little apart.</summary>
    public Road Row(params Prop[] props)
    {
        Flat(28);
        foreach (var (i, prop) in props.Index())
            Stand(prop, Along(0.5f) + (i - (props.Length - 1) / 2f) * 3.4f);
        return this;
    }

    /// <summary>Two posts and a beam, with something on top and something beneath.</summary>
    public Road Stall(Prop above, Prop below)
    {
        var x = Flat(28).Along(0.5f);
        Stand(below, x);
        Stand(Prop.Post, x - 2);
        Stand(above, x, Stand(Prop.Beam, x, Stand(Prop.Post, x + 2)));
        return this;
    }

    public Road Gate() => Flat(24).Build(SetPiece.Gate, Along(0.5f), clearance: 2);

    public Road Mill() => Flat(26).Build(SetPiece.Mill, Along(0.5f), clearance: 6);

    public Road Kegs(int count = 2) => Trap(Traps.Keg, count, spacing: 12);

    public Road Saws(int count = 1) => Trap(Traps.Saw, count, spacing: 18);

    /// <summary>Spikes that a fast car clears from the ramp before them.</summary>
    public Road Spikes(int count = 2, Item? prize = null)
    {
        Ramp(prize);
        for (var i = 0; i < count; i++)
            Build(Traps.Spikes, Along(0.36f) + 4 + i * Traps.SpikesWidth, clearance: 0);
        return this;
    }

    /// <summary>A rock that drops into the road as the car comes: a fast car is past before it lands.</summary>
    public Road Rockfall(int count = 1) =>
        Trap(Location.NameOf(SetPiece.Rockfall), count, spacing: 22, length: 40, clearance: 6);

    /// <summary>A boom across the road that lifts as the car comes: it only looks like a wall.</summary>
    public Road Barrier(int count = 1) => Trap(Location.NameOf(SetPiece.Barrier), count, spacing: 20, clearance: 5);

    /// <summary>A press that stamps on the road over and over, and hurts whatever it comes down on.</summary>
    public Road Stamper(int count = 1) =>
        Trap(Location.NameOf(SetPiece.Stamper), count, spacing: 24, length: 40, clearance: 8);

    /// <summary>A blade that springs out of a drum as the car nears, and cuts whatever drives over it.</summary>
    public Road Ram(int count = 1) => Trap(Location.NameOf(SetPiece.Ram), count, spacing: 20, clearance: 4);

    /// <summary>A pinwheel by the road, which the car sets spinning as it passes.</summary>
    public Road Pinwheel() => Flat(24).Build(SetPiece.Pinwheel, Along(0.5f), clearance: 3);

    /// <summary>A health prize in a cage, which breaks open as the car drives through it.</summary>
    public Road CagedBonus() => Flat(24).Build(SetPiece.Cage, Along(0.5f), clearance: 3);

    /// <summary>A crate that lets the player through, and that stands as a wall behind him.</summary>
    public Road Hatch() => Flat(36).Build(SetPiece.Hatch, Along(0.4f), clearance: 4);

    /// <summary>A prize that doubles the damage or halves it, by the face it shows when the car takes it.</summary>
    public Road LuckyBonus() => Flat(24).Build(SetPiece.LuckyBonus, Along(0.5f), clearance: 3);

    public Road WreckingBall() => Trap(Location.NameOf(SetPiece.WreckingBall), length: 50, clearance: 8);

    /// <summary>Long enough for a car to land and settle before it reaches the gate.</summary>
    public Road Pit() => Flat(24).Trap(Location.NameOf(SetPiece.Pit), length: 50, clearance: 12);

    public Road Cage() => Flat(24).Trap(CageTrap, length: 50, clearance: 10);

    /// <summary>So many of a hazard on level ground, behind a warning sign.</summary>
    public Road Trap(string template, int count = 1, float spacing = 16, float length = 30, float clearance = 3)
    {
        Flat(length + (count - 1) * spacing).Sign("sign_danger", stretchStart);
        for (var i = 0; i < count; i++)
            Build(template, stretchStart + length / 2 + i * spacing, clearance);
        return this;
    }

    /// <summary>A zone of the tutorial.</summary>
    public Road Lesson(string subject) => Flat(30).Lesson(subject, Along(0.5f));

    /// <summary>The level end of a pattern, where the cage stands if the boss dies just before it.</summary>
    public Road CageSite() => Flat(48).Build(ConstructionObjectNode.BossCage, Along(0.6f), clearance: 0);

    public Road RoadEnd() => Flat(60).Build(ConstructionObjectNode.RoadEnd, end.X, clearance: 0).Flat(90);

    /// <summary>Keeps an endless level's enemies off the stretch.</summary>
    public Road NoEnemies()
    {
        for (var x = stretchStart + 10; x < end.X; x += 28)
            Build(ConstructionObjectNode.NoCarMarker, x, clearance: 0);
        return this;
    }

    private Road Lesson(string subject, float x) => Build($"TutorialZone_{subject}", x, clearance: 0);

    private void RampUpTo(float lip, Item? prize)
    {
        var middle = lip - Structures.RampLip.X;
        Build(SetPiece.Ramp, middle, clearance: Structures.RampLip.X).Sign("sign_arrow", middle - 10);
        RubyArc(Above(middle) + Structures.RampLip, Structures.RampLipSlope, prize);
    }

    private Road Gap(float width, float drop, SetPiece water) => Gap(width, drop, Location.NameOf(water), out _);

    /// <param name="pool">The record of what fills the gap, which stands in its middle at the height of the far side.</param>
    private Road Gap(float width, float drop, string water, out ConstructionObjectNode pool)
    {
        var near = end;
        end += new Vector2(width, -drop);
        Build(Location.NameOf(SetPiece.NearCliff), near);
        Build(Location.NameOf(SetPiece.FarCliff), end);
        pool = Build(water, end.WithX(near.X + width / 2));
        gaps.Add((near.X, end.X));
        return this;
    }

    private Road Build(SetPiece piece, float x, float clearance) => Build(Location.NameOf(piece), x, clearance);

    private Road Build(string template, float x, float clearance)
    {
        Build(template, Above(x));
        KeepClear(x, clearance);
        return this;
    }

    private ConstructionObjectNode Build(string template, Vector2 place, float angle = 0)
    {
        var record = new ConstructionObjectNode
        {
            name = template,
            path = location is { Folder: not "" } && template != ConstructionObjectNode.BossCage ? "Prefabs/" : "",
            position = Place(place, angle),
        };
        level.l_construction.Add(record);
        return record;
    }
}
