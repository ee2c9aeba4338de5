namespace Wreckmunch.Content;

/// <summary>A building of the town: its picture, its sign and marker, and the hop with which it answers a click.</summary>
internal sealed class Building
{
    private const float SignWidth = 190;

    /// <summary>How the pieces of the buildings' pictures move, by their ids.</summary>
    private static readonly Dictionary<string, Func<Picture, Picture>> Life = new()
    {
        ["cog"] = static piece => piece.Spin(30),
        ["lantern"] = static piece => piece.Sway(14, 2.2f),
        ["egg"] = static piece => piece.Sway(7, 1.3f),
        ["rocket"] = static piece => piece.Sway(1.5f, 0.9f),
        ["red-lamp"] = static piece => piece.Pulse(0.16f, 0.8f),
        ["blue-lamp"] = static piece => piece.Pulse(-0.16f, 0.8f),
        ["stick"] = static piece => piece.Sway(22, 1.7f),
        ["balloons"] = static piece => piece.Sway(4, 3),
        ["flag"] = static piece => piece.Sway(9, 1.1f),
        ["left-flag"] = static piece => piece.Sway(5, 1.5f),
        ["right-flag"] = static piece => piece.Sway(5, 1.5f, 0.4f),
    };

    private readonly float scale;
    private readonly Picture sign;
    private readonly Label signText;

    /// <param name="town">What it stands on.</param>
    /// <param name="file">Its picture in art/lobby, which stands on its pivot.</param>
    /// <param name="nameKey">What its sign says; also the name of its button.</param>
    /// <param name="x">Where it stands.</param>
    /// <param name="y">Where it stands.</param>
    /// <param name="scale">Of its picture and its yard.</param>
    public Building(Widget town, string file, string nameKey, float x, float y, float scale = 0.86f)
    {
        this.scale = scale;
        (File, NameKey, Place) = ($"lobby/{file}", nameKey, new(x, y));
        Size = (Art.Sprite(File).PixelSize - new Vector2(20, 15)) * scale;

        var glow = Kit.Glow(Size.X * 1.9f).At(0, Size.Y * 0.45f);
        var figure = Figure();
        Yard = Kit.Group("Yard", 0, 0).Scaled(scale);
        signText = Kit.Label(nameKey, 22).Wide(SignWidth - 60);
        sign = Kit.Tag(signText, Look.Plain, SignWidth).At(0, -18);
        Marker = Kit.Group("Marker", 0, 0).At(SignWidth / 2 - 2, 12).Holding(Kit.Marker()).Off().Owner;

        Button = Footprint(nameKey).In(town).Clickable();
        var stand = Kit.Group("Stand", 0, 0)
            .On(Anchor.Bottom, 0, 40)
            .In(Button)
            .Holding(glow, figure, Yard, sign, Marker.Box);
        Highlight = stand
            .Animator.Switch(LobbyController.Is_ON, new Clip("lit", 0.2f).Fade(glow, (0, 1)))
            .LoopWhile(
                LobbyController.Is_ON,
                new Clip("hop", 0.45f).Scale(figure.Owner, [1, 1.07f, 0.97f, 1], [1, 0.92f, 1.07f, 1])
            );
    }

    public string File { get; }

    public string NameKey { get; }

    public Vector2 Place { get; }

    public Vector2 Size { get; }

    public Button Button { get; }

    public Animator Highlight { get; }

    public SceneObject Marker { get; }

    /// <summary>For what stands in front of the building. Its origin is the middle of the building's foot.</summary>
    public Box Yard { get; }

    /// <summary>Its moving picture.</summary>
    public Box Figure() =>
        Kit.Group("Figure", 0, 0)
            .Scaled(scale)
            .Holding(
                from id in Art.Ids(File)
                let piece = Cast.Piece(Art.Sprite($"{File}#{id}"))
                select Life.TryGetValue(id, out var enliven) ? enliven(piece) : piece
            );

    /// <summary>A rectangle in the town that covers the building and its sign.</summary>
    public Box Footprint(string name) => Kit.Group(name, Size.X, Size.Y + 40).At(Place.X, Place.Y + Size.Y / 2 - 20);

    /// <summary>Gives it a padlock, which the returned animator takes off while its "is_ON" is set.</summary>
    public Animator Padlocked()
    {
        var padlock = Kit.Picture(Icon.Lock, 46).On(Anchor.Left, 2, 4).In(sign);
        var whenOpen = new Clip("open", 0).Hide(padlock.Owner);
        var whenLocked = new Clip("locked", 0).Show(padlock.Owner).Tint(signText, Tint.Pale, 1);
        return Notifying(sign.Animator.Select(LobbyController.Is_ON, whenLocked, whenOpen), sign);
    }

    /// <summary>Marks it as a place that this version of the game does not have.</summary>
    public Building Fenced()
    {
        Kit.Picture("lobby/life#barrier").At(0, 26).In(Yard);
        return this;
    }

    /// <summary>Makes its sign the one that the eye goes to.</summary>
    public Building Featured(Look look, float growth)
    {
        sign.Sprite = Kit.Tag("PLAY", look).Sprite;
        sign.Scaled(growth);
        Marker.X *= growth;
        return this;
    }

    /// <summary>Puts something in the yard that is seen while "is_ON" is set, and hops while "is_NOTIFY" is.</summary>
    public Animator Visitor(Widget guest, float x, float y)
    {
        var spot = Kit.Group("Visitor", 0, 0).At(x, y).Holding(guest.Off()).In(Yard);
        return Notifying(spot.Animator.ShowWhile(LobbyController.Is_ON, guest.Owner), guest);
    }

    public static Clip Hop(Widget widget) =>
        new Clip("hop", 0.5f).MoveY(widget.Owner, [0, 12, 0, 0]).Rotate(widget.Owner, [0, 4, -2, 0]);

    public static Animator Notifying(Animator animator, Widget widget) =>
        animator.LoopWhile(LobbyController.Is_NOTIFY, Hop(widget));
}
