namespace Wreckmunch.Content;

/// <summary>A <see cref="Drawing"/> taken apart into objects, and the clips that bring its pieces to life.</summary>
internal sealed class Puppet
{
    private const float SwaySeconds = 1.1f;
    private const float FlapSeconds = 0.14f;
    private const float BlinkSeconds = 3.4f;

    private readonly List<(DrawnPart Part, SceneObject Object, int Order)> placed = [];

    /// <summary>Places all but the wheels. A stock part gets an empty object, for the rig to fill.</summary>
    public Puppet(Drawing drawing, SceneObject figure)
    {
        Figure = figure;
        foreach (var part in drawing.Parts.Where(static part => part.IsPiece || part.IsStock && !part.IsWheel))
        {
            var order = placed.Count;
            var holder = part.IsPiece
                ? figure.AddPiece($"{drawing.Picture}#{part.Name}", order).Owner
                : figure
                    .Child(part.Name, part.Position.X, part.Position.Y)
                    .Turned(part.Rotation)
                    .Scaled(part.Scale.X, part.Scale.Y);
            placed.Add((part, holder, order));
        }

        foreach (var (part, holder, _) in placed)
        {
            if (part.Carrier is { } carrier)
                holder.SetParent(
                    Piece(carrier).OrNull()
                        ?? throw new InvalidDataException($"{drawing.Picture} has no \"{carrier}\".")
                );
        }
    }

    public SceneObject Figure { get; }

    /// <summary>The sorting order of what goes in front of the whole figure.</summary>
    public int Front => placed.Count;

    public SceneObject? Piece(string id) => placed.Find(entry => entry.Part.IsPiece && entry.Part.Name == id).Object;

    /// <summary>The holders of a stock part, with the sorting order that its pictures must have.</summary>
    public IEnumerable<(SceneObject Holder, int Order)> Stock(string name) =>
        from entry in placed
        where entry.Part.IsStock && entry.Part.Name == name
        select (entry.Object, entry.Order);

    /// <summary>Sets going whatever sways, flaps, spins or blinks.</summary>
    public void AddIdleMotions(Animator animator)
    {
        foreach (
            var (part, piece, order) in placed.Where(static entry =>
                entry.Part.IsPiece && entry.Part.Motion("bite") is null
            )
        )
        {
            if (IdleMotion(part, piece, order) is { } clip)
                animator.Loop(clip);
        }
    }

    /// <summary>Snaps the jaws shut at once and opens them again.</summary>
    public Clip Bite(float seconds) =>
        Jaws(
            new Clip("bite", seconds),
            static shut =>
                Curve.Of((0, -0.3f * shut), (0.25f, shut, Ease.In), (0.5f, shut), (1, -0.3f * shut, Ease.InOut))
        );

    public Clip Pant() => Jaws(new Clip("pant", 0.9f), static shut => [0, 0.3f * shut, 0]);

    private static Clip? IdleMotion(DrawnPart part, SceneObject piece, int order)
    {
        // Each piece has a pace of its own, so that tails and ears never move in step.
        if (part.Motion("sway") is { } sway)
            return new Clip("sway", SwaySeconds + order % 3 * 0.17f).Rotate(piece, [-sway, sway, -sway]);
        if (part.Motion("flap") is { } flap)
            return new Clip("flap", FlapSeconds).Rotate(piece, [-flap, flap, -flap]);
        if (part.Motion("spin") is { } spin)
            return new Clip("spin", 360 / MathF.Abs(spin)).Rotate(piece, (0, MathF.CopySign(360, spin)));
        if (part.Motion("whirl") is { } whirl)
            return new Clip("whirl", 1 / whirl).ScaleX(piece, [1, 0.15f, 1]);
        if (part.Name == "eye" || part.Name.StartsWith("eye-"))
            return new Clip("blink", BlinkSeconds).ScaleY(piece, Curve.Of((0.94f, 1), (0.97f, 0.1f), (1, 1)));
        return null;
    }

    private Clip Jaws(Clip clip, Func<float, Curve> turn)
    {
        foreach (var (part, piece, _) in placed)
        {
            if (part.Motion("bite") is { } shut)
                clip.Rotate(piece, turn(shut));
        }
        return clip;
    }
}
