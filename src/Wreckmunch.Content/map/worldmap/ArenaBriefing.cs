/*
 * Builds the window shown before an arena run, with progress on the left, the prize on the right
 * and the ways to enter below. The work is split between two objects: the controller passed in
 * receives the buttons, and the new window receives the labels, keys and the buttons' scene
 * objects. Run and Prize fill window fields while they build their half, so the window is complete
 * only when Build returns.
 */
namespace Wreckmunch.Content;

/// <summary>The window of an arena: the run on the left, and the car that the three keys unlock on the right.</summary>
public static class ArenaBriefing
{
    private const float SideWidth = 430;

    /// <summary>
    /// Overwrites the three button fields of the given controller, so a controller serves one
    /// window at a time. The result is switched off until something shows it.
    /// </summary>
    public static ArenaBriefingInMap Build(NewControllerForButtonPlayOnMap play, Widget parent)
    {
        var pane = Kit.Window("ARENA", 980, 520, ArenaBriefingInMap.IsOn).In(parent);
        var window = new ArenaBriefingInMap
        {
            AnimShowHide = pane.Animator,
            Exit = pane.CloseButton().WithSound(),
            ControllerForPlayButton = play,
        };
        // Each half is 430 wide and centred 228 from the middle, so their inner edges lie at -13
        // and 13, a gap of 26.
        pane.Holding(Run(window).At(-228, 4), Prize(window).At(228, 4));

        play.PLAYARENA = Kit.Button(
                Kit.Row(12, Kit.Label("PLAY"), Kit.Amount(Icon.Ruby, window.price = Kit.Text())),
                Look.Main,
                300,
                80
            )
            .Named("Enter arena")
            .Keys(Key.Enter);
        // The two free entries start off while the paid one and the locked row start on, so the
        // window has to choose among the four before the player sees them.
        play.PLAYARENAVIDEO = Kit.Button(Icon.Video, "FREE", Look.Info, 220, 80).Off();
        play.PLAYARENAVIDEOVIP = Kit.Button(Icon.Crown, "FREE", Look.Premium, 220, 80).Off();
        // Kept in the window so that the number of badges needed can be set later; the row below
        // only gives it a place.
        window.Badge = Digits.Row(3, 30);
        var locked = Kit.Row(
                8,
                Kit.Picture(Icon.Lock, 46),
                Kit.Label("BADGES NEEDED", 28),
                Kit.Picture(MapKit.Badge(WorldKind.Upper), 44),
                window.Badge.Owner.Box
            )
            .Padded(26, 12)
            .Backed(Skin.Panel("plate"));
        pane.Buttons(
            play.PLAYARENA.WithSound(),
            play.PLAYARENAVIDEO.WithSound(),
            play.PLAYARENAVIDEOVIP.WithSound(),
            locked
        );
        (window.Play, window.PlayVideo, window.PlayVideoVip, window.ClosePlay) = (
            play.PLAYARENA.Owner,
            play.PLAYARENAVIDEO.Owner,
            play.PLAYARENAVIDEOVIP.Owner,
            locked.Owner
        );
        // The root is switched off before the component is added, so the window joins an inactive
        // object with its fields already set.
        return pane.Root.Off().Add(window);
    }

    /// <summary>
    /// The assignments inside the arguments store the best results and the progress bar in the
    /// window while they are being placed, so removing a piece here also leaves its field unset.
    /// </summary>
    private static Picture Run(ArenaBriefingInMap window) =>
        Kit.Well(SideWidth, 380)
            .Holding(
                MapKit.Piece("arena").At(0, 44).Scaled(0.9f),
                Kit.Paragraph("map_arena_goal", 380, 22).At(0, -32),
                Kit.Amount(Icon.Flag, window.best2 = Kit.Text("", 30).Tinted(Tint.Gold)).At(110, -100),
                Kit.Row(8, Kit.Label("BEST", 22).Tinted(Tint.Pale), window.best = Kit.Text("", 28)).At(-110, -100),
                (window.slider = Kit.Bar(Look.Confirm, 330)).At(-20, -146),
                Kit.Picture(Icon.Key, 58).At(168, -146).Sway()
            );

    private static Picture Prize(ArenaBriefingInMap window)
    {
        var keys = Kit.Row(14);
        // A pale key stays visible as an empty slot and the bright one inside it starts off. Only
        // the bright one is put in Keys, in arena order, so switching on Keys[0] fills the first
        // slot.
        for (var arena = 0; arena < ArenaTerms.Count; arena++)
        {
            var key = Kit.Picture(Icon.Key, 52).Off();
            Kit.Picture(Icon.Key, 52).Tinted(Tint.Pale, 0.25f).Holding(key).In(keys);
            window.Keys.Add(key.Owner);
        }

        // The offer and the answer are placed at the same point, (0, -46). The answer starts
        // empty, so the offer reads clearly until one takes the other's place.
        var offer = Kit.Paragraph("map_arena_prize", 380, 22);
        (window.offer, window.answer) = (offer.Owner, Kit.Text("", 24).Tinted(Tint.Gold).Wrapped(380));
        window.ForRealMoney = Kit.Button(window.MoneyForByuNow = Kit.Text("", 22), Look.Confirm, 130, 54)
            .Named("Buy prize")
            .WithSound();
        return Kit.Well(SideWidth, 380)
            .Holding(
                Kit.Glow(330).At(0, 90),
                Cast.Monster(CarRoster.All[ArenaBriefingInMap.PrizeCar].File).At(0, -6).Scaled(0.66f),
                offer.At(0, -46),
                window.answer.At(0, -46),
                Kit.Row(30, keys, window.ForRealMoney).At(0, -132)
            );
    }
}
