/*
 * Builds the credits as one tall column inside a scrolling list, itself set in a well of the
 * requested size. Build stacks the logo, the makers, the cast, the libraries and the thanks in
 * that order, using Heading for section titles and Link for library names. CreditsAutoScroll is
 * then attached with a reference to the list it has to move.
 */
namespace Wreckmunch.Content;

/// <summary>The rolling credits: the makers, the cast and the libraries that the game stands on.</summary>
public static class CreditsPage
{
    /// <summary>
    /// Role is a label key as well as the grouping key. GroupBy keeps the order of first
    /// appearance, so these eight rows give four headings: window, physics, drawing, lettering.
    /// </summary>
    private static readonly (string Role, string Name, string Address)[] Libraries =
    [
        ("credits_window", "raylib", "https://www.raylib.com"),
        ("credits_physics", "Aether.Physics2D", "https://github.com/nkast/Aether.Physics2D"),
        ("credits_drawing", "SkiaSharp", "https://github.com/mono/SkiaSharp"),
        ("credits_drawing", "Svg.Skia", "https://github.com/wieslawsoltes/Svg.Skia"),
        ("credits_lettering", "HarfBuzz", "https://harfbuzz.github.io"),
        ("credits_lettering", "Open Sans", "https://github.com/googlefonts/opensans"),
        ("credits_lettering", "Noto Sans Arabic", "https://github.com/notofonts/arabic"),
        ("credits_lettering", "Noto Sans CJK", "https://github.com/notofonts/noto-cjk"),
    ];

    public static Picture Build(float width, float height)
    {
        var roll = Kit.Column(6, Kit.Picture("title/logo", 380, 210)).Padded(0, 16);
        roll.Holding(Heading("credits_makers"), Kit.Label("credits_team", 30));
        roll.Holding(
            Heading("credits_cast"),
            Kit.Row(10, new[] { "harvester", "gator", "archiver" }.Select(car => Kit.Picture($"cars/{car}", 200, 134)))
        );
        foreach (var role in Libraries.GroupBy(library => library.Role))
            roll.Holding(Heading(role.Key)).Holding(role.Select(library => Link(library.Name, library.Address)));
        roll.Holding(
            Kit.Gap(30),
            Kit.Label("credits_thanks", 38).Tinted(Tint.Green),
            Kit.Picture(Icon.Heart, 64).Pulse(),
            Kit.Gap(60)
        );

        // The list is 16 units smaller than the well in both directions, which leaves a margin of
        // 8 a side if centred.
        var list = Kit.List(width - 16, height - 16, roll);
        return Kit.Well(width, height)
            .Named("Credits page")
            .Holding(list.With(new CreditsAutoScroll { scroll = list }));
    }

    private static StackLayout Heading(string key) => Kit.Column(0, Kit.Gap(18), Kit.Label(key, 24).Tinted(Tint.Gold));

    /// <summary>
    /// The address travels inside the text's link tag, and OpenHyperlinks gets the label so that it
    /// can work on that text.
    /// </summary>
    private static Label Link(string name, string address)
    {
        var label = Kit.Text($"<link={address}>{name}</link>", 28).Tinted(Tint.Blue).Named(name);
        return label.With(new OpenHyperlinks { pTextMeshPro = label });
    }
}
