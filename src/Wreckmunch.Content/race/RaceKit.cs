namespace Wreckmunch.Content;

/// <summary>Small widgets that several of the race's screens use.</summary>
internal static class RaceKit
{
    // The race's canvases, from the back to the front.
    public const int HudOrder = 10;
    public const int HintOrder = 20;
    public const int WheelOrder = 30;
    public const int ResultsOrder = 40;
    public const int PauseOrder = 60;
    public const int FuelCostOrder = 70;

    private const int BombKinds = 9;

    /// <summary>The pieces of race/badges.svg, in the order of <see cref="WorldKind"/>.</summary>
    public static readonly string[] BadgeNames = ["upper", "under", "space"];

    public static Picture HudPiece(string id, float size) => Kit.Picture($"race/hud#{id}", size);

    /// <summary>The car that is raced, fitted into a box. It is drawn as the start car until the race says which.</summary>
    public static Picture RacedCar(float width, float height)
    {
        var picture = Kit.Picture(CarRoster.All[0].Picture, width, height);
        picture.Owner.Add(new RacedCarPicture { picture = picture });
        return picture;
    }

    /// <summary>The raced car, knocked askew behind police tape, with smoke behind it and stars over it.</summary>
    public static Box RacedWreck(float size)
    {
        const string Drawing = "race/busted#";
        var height = size * 0.95f;
        return Kit.Group("Wreck", size, height)
            .Holding(
                Kit.Picture(Drawing + "back", size, height),
                RacedCar(size * 0.74f, size * 0.5f).At(size * 0.02f, -size * 0.07f).Turned(9),
                Kit.Picture(Drawing + "front", size, height)
            );
    }

    /// <summary>A piece of a drawing where it was drawn, which turns about the point it was given there.</summary>
    public static Picture Piece(string path)
    {
        var sprite = Art.Sprite(path);
        var place = sprite.Offset * sprite.PixelSize / sprite.Size;
        return Kit.Picture(sprite).Pivoted(sprite.Pivot).At(place.X, place.Y);
    }

    /// <summary>An empty point to hang things on.</summary>
    public static Box Spot(string name, params IEnumerable<Widget> children) => Kit.Group(name, 0, 0).Holding(children);

    public static List<SceneObject> Objects(this IEnumerable<Widget> widgets) =>
        [.. widgets.Select(widget => widget.Owner)];

    /// <summary>Digits that change too fast to roll.</summary>
    public static CounterController Meter(int slots, float size, int decimals = 0)
    {
        var counter = Digits.Row(slots, size, decimals: decimals);
        counter.for_map = true;
        return counter;
    }

    public static Clip Bump(Widget widget, float swell = 1.35f) =>
        new Clip("bump", 0.25f).Scale(widget.Owner, [1, swell, 1]);

    public static StackLayout KeyCaps(params Key[] keys) => Kit.Row(3, keys.Select(Kit.KeyCap));

    /// <summary>The icons of all bombs, in the order that the HUD picks them by, with the first one showing.</summary>
    public static List<Picture> BombIcons(float size) =>
        [
            .. Enumerable
                .Range(0, BombKinds)
                .OrderBy(SelectBombs.IconOf)
                .Select((kind, icon) => Kit.Picture(BombArt.Of(kind), size).Named($"bomb_{icon:00}"))
                .Select((picture, icon) => icon == 0 ? picture : picture.Off()),
        ];

    /// <summary>Three badges for each world that fill from below, and, if <paramref name="celebrates"/>, flash when full.</summary>
    public static BadgeRows BadgeRows(float size, bool celebrates)
    {
        var area = Kit.Group("Badges", 3 * size, size);
        var all = area.Owner.Add(new BadgeRows());
        foreach (var world in BadgeNames)
        {
            var row = new BadgeRow();
            Kit.Row(2, Enumerable.Range(0, 3).Select(_ => Badge(row, world))).Named(world).With(row).In(area).Off();
            all.rows.Add(row);
        }
        return all;

        Picture Badge(BadgeRow row, string world)
        {
            var token = Kit.Picture($"race/badges#{world}", size);
            (token.FillMode, token.Fill) = (FillMode.Upward, 0);
            row.Tokens.Add(token);
            var socket = Kit.Picture($"race/badges#{world}-empty", size).Holding(token);
            if (!celebrates)
                return socket;

            var spark = Kit.Sparkle(size * 0.45f).On(Anchor.TopRight, -8, -8).In(socket);
            row.TokenAnims.Add(
                socket.Animator.Switch(
                    "isOn",
                    new Clip("earned", 0.6f).Scale(socket.Owner, [1, 1.9f, 0.9f, 1]).Enter(spark, Entrance.Pop)
                )
            );
            return socket;
        }
    }

    /// <summary>A dimmed race behind the skyline of a scrapyard, in a mood's colour.</summary>
    public static Box Scenery(int mood) =>
        Kit.Group("Scenery")
            .Holding(
                Kit.Solid(Rgba.Lerp(Rgba.Hex(mood), Tint.Ink, 0.55f).WithAlpha(0.86f)).Blocking(),
                Kit.Picture("race/scrapyard").Tinted(Rgba.Hex(mood)).Pin(Anchor.Bottom)
            );

    /// <summary>A key in its socket, which pops in when a bool is set.</summary>
    public static Animator KeySocket(float size, string parameter)
    {
        var key = Kit.Picture(Icon.Key, size);
        var socket = Kit.Group("Key", size, size).Holding(Kit.Picture(Icon.Key, size).Tinted(Rgba.White, 0.45f), key);
        return socket.Animator.Switch(parameter, new Clip("won", 0.5f).Enter(key, Entrance.Pop));
    }

    /// <summary>A slider that shows only a notch, to lie over a bar.</summary>
    public static Slider Notch(Widget marker) =>
        Kit.Group("Notch")
            .Stretch(4, 0, 4, 0)
            .Holding(marker)
            .Owner.Add(new Slider { Handle = marker.Box, Interactable = false });
}
