namespace Wreckmunch.Content;

/// <summary>What the two older Halloween lobbies are built of: the graveyard, the kinds to wreck, the step clocks.</summary>
internal static class HalloweenKit
{
    public const string Sheet = "events/halloween2020";
    public const string Graveyard = "events/halloween2021#graveyard";

    /// <summary>The four kinds of the night's monsters, in the order of the kill counters.</summary>
    public static readonly string[] Kinds = ["mummy", "death", "witch", "boneswheel"];

    public static Picture Piece(string id, float size) => Kit.Picture($"{Sheet}#{id}", size);

    public static Box Screen(SceneObject stage, string title, out Label endsIn)
    {
        var screen = Kit.Screen(stage, "stages/sunset");
        screen.Holding(Kit.Picture(Graveyard).Stretch().Named("Graveyard"));
        endsIn = Kit.Text("", 28).Tinted(Tint.Gold);
        screen.Holding(
            Kit.Ribbon(title, 440).Pin(Anchor.Top, 0, 6),
            Kit.Row(10, Kit.Picture(Icon.Clock, 38), Kit.Label("lobby_event_ends", 24).Wide(160), endsIn)
                .Padded(16, 6)
                .Backed(Skin.Panel("pill"))
                .Pin(Anchor.TopRight, 24, 24)
        );
        return screen;
    }

    /// <summary>A kind's picture over what has been wrecked of it and what is needed.</summary>
    public static Box KillCount(string kind, Label made, Label needed) =>
        Kit.Well(120, 120)
            .Holding(Piece(kind, 70).At(0, 16), Kit.Row(0, made, Kit.Text("/", 24), needed).At(0, -36))
            .Box;

    /// <summary>A timed step's clock.</summary>
    public static Widget Clock(Label time) => Kit.Row(10, Kit.Picture(Icon.Clock, 56).Sway(), time);

    /// <summary>Takes a step once its race is won: opens the lock, wakes the crypt, collects the parts.</summary>
    public static Button TakeButton(Sprite icon, string text, float width, string name) =>
        Kit.Button(icon, text, Look.Confirm, width).Keys(Key.Enter).Pulse().Named(name);

    public static Button RaceButton(string name) =>
        Kit.Button(Icon.Flag, "winter_race", Look.Main, 240).Keys(Key.Enter).Pulse().Named(name);
}
