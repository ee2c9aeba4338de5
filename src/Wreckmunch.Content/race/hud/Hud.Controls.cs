/*
 * Builds the four driving pedals and the pause button, and keeps them on a GUIControllsMessenger.
 * Pedal makes each driving button the same way, from a face and its keys, while DressBombPad adds
 * the bomb's icons, count, gift text and recharger to the bomb face. AddGauges must have run
 * first, because the bomb parts are stored in the GUICarInfoFields that it creates. The corner
 * layers must exist too, as everything is parented to them.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

// The four driving buttons, each with its keys, and the pause button.
internal static partial class Hud
{
    private const float PadSize = 108;
    private const float OuterPad = 84;
    /// <summary>
    /// The pedal centres are 212 - 84 = 128 apart and each group is 108 + 16 = 124 wide, which
    /// leaves a gap of 4. A larger pad needs a larger step here.
    /// </summary>
    private const float InnerPad = 212;

    private static void AddControls(GuiContainer hud)
    {
        var controls = hud.interface_Controlls = hud.Owner.Add(new GUIControllsMessenger());
        controls.buttonTiltLeft = Pedal(
            "Tilt left",
            hud.Bleft,
            Anchor.BottomLeft,
            OuterPad,
            Kit.Pad(Icon.Back, size: PadSize),
            Key.Left,
            Key.A
        );
        controls.buttonTiltRight = Pedal(
            "Tilt right",
            hud.Bleft,
            Anchor.BottomLeft,
            InnerPad,
            Kit.Pad(Icon.Forward, size: PadSize),
            Key.Right,
            Key.D
        );

        // The turbo and bomb faces are kept in variables because DressBombPad still has to put
        // things on them.
        var turbo = Kit.Pad(Icon.Bolt, size: PadSize);
        var bomb = Kit.Picture(Skin.Pad(Look.Plain), PadSize);
        controls.buttonPower = Pedal("Turbo", hud.Bright, Anchor.BottomRight, -OuterPad, turbo, Key.Up, Key.W);
        controls.buttonWeapon = Pedal(
            "Bomb",
            hud.Bright,
            Anchor.BottomRight,
            -InnerPad,
            bomb,
            Key.Space,
            Key.Down,
            Key.S
        );
        controls.buttonPower.resumesWhenHeld = true;
        DressBombPad(hud, bomb, turbo);

        controls.topLeftBtn = Kit.Button(Icon.Pause, size: 64)
            .Named("Pause")
            .Pin(Anchor.TopRight, Margin, 14)
            .In(hud.Tright)
            .Holding(Kit.KeyCap(Key.Escape).On(Anchor.Bottom, 0, -10))
            .OnClick(controls, static c => c.onTopRightButtonPressed())
            .WithSound()
            .Owner;
    }

    /// <summary>
    /// The button component sits on the group, but its buttonContainer is the face alone. The key
    /// caps are the face's siblings, so what is done to that container does not reach them.
    /// </summary>
    private static GUIControllsButton Pedal(
        string name,
        SceneObject group,
        Vector2 corner,
        float x,
        Picture face,
        params Key[] keys
    ) =>
        Kit.Group(name, PadSize + 16, PadSize + 16)
            .On(corner, x, 86)
            .In(group)
            .HiddenKeys(keys)
            .Holding(face, KeyCaps(keys).On(Anchor.Bottom, 0, -2))
            .Owner.Add(new GUIControllsButton { buttonContainer = face.Owner });

    private static void DressBombPad(GuiContainer hud, Picture pad, Picture turboPad)
    {
        var info = hud.interface_CarInfoBars;
        var icons = BombIcons(62);
        info.bombIcon = icons.Objects();
        // Only the glow and the bomb icons are in the shaken group, so the nudge leaves the count,
        // the gift text and the recharger still.
        var shaken = Spot("Icon", [Kit.Glow(96), .. icons]).At(0, 4).In(pad);
        // Turn and scale both end where they began, at 0 and 1, so the nudge can be repeated
        // without the icon drifting.
        hud.AnimButnPushing = shaken.Animator.OneShot(
            "is_ON",
            new Clip("nudge", 0.5f).Rotate(shaken.Owner, [0, 18, -18, 12, 0]).Scale(shaken.Owner, [1, 1.4f, 1])
        );
        // Shares the icon list with the info fields, so both refer to the same bomb pictures.
        hud.Bright.Add(
            new SelectBombs
            {
                bombIcon = info.bombIcon,
                icoBombOff = Spent(pad),
                icoTurboOff = Spent(turboPad),
            }
        );

        info.rocketsLabel = Digits.Row(3, 24);
        var count = Kit.Picture(Skin.Panel("pill"), 58, 36)
            .Named("Bombs")
            .On(Anchor.TopRight, -12, -8)
            .In(pad)
            .Holding(info.rocketsLabel.Owner.Box);
        info.bombsAnim = count.Animator.OneShot("isPickedUp", Bump(count));

        var gift = Kit.Row(0, Kit.Text("+", 24).Tinted(Tint.Green), info.bombText = Kit.Text("", 24).Tinted(Tint.Green))
            .On(Anchor.Top, 0, 24)
            .In(pad);
        // Faded(0) also acts at once: it hides the gift text now, before the clip has ever run.
        // The clip ends at 0 as well, so the text is gone again after its rise.
        info.bombAnimator = gift.Animator.Switch(
            "isActivate",
            new Clip("gift", 3).Fade(gift.Faded(0).Owner, [0, 1, 1, 1, 1, 0]).MoveY(gift.Owner, (0, 24))
        );

        var recharger = Kit.Picture(Icon.Cog, 34)
            .Spin(90)
            .Named("Recharger")
            .On(Anchor.TopLeft, 12, -10)
            .In(pad)
            .Off()
            .With(new BombRecharger());
        // The component is put on the layer and not on the recharger, which itself starts switched
        // off.
        hud.Bright.Add(new ShownWithGadget { gadget = GadgetKind.Recharger, part = recharger.Owner });
    }

    /// <summary>
    /// A dark disc of 108 - 10 = 98 across, just inside the pad's rim. It is returned switched off,
    /// for SelectBombs to hold.
    /// </summary>
    private static SceneObject Spent(Picture pad) =>
        Kit.Picture(Skin.Panel("disc"), PadSize - 10).Tinted(Tint.Ink, 0.55f).Named("Spent").In(pad).Off().Owner;
}
