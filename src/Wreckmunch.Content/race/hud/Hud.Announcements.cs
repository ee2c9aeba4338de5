/*
 * Adds the countdown and the praise sticker to the HUD. AddCountdown gives GUIStartCouner a
 * number, the clip for one beat and the lamps from StartLights, whose animator follows an integer
 * called "count". AddPraise gives GUIInterfaceMessage a label, a tween and a table of text keys.
 * All of it starts out of sight, by zero scale, zero opacity or being switched off, and waits for
 * those components.
 */
using static Wreckmunch.Content.RaceKit;
using Words = Wreckmunch.Gameplay.GUIInterfaceMessage.Words;

namespace Wreckmunch.Content;

// The big lettering over the race: the countdown and the words of praise.
internal static partial class Hud
{
    private const float BeatSeconds = 0.62f;

    private static void AddCountdown(GuiContainer hud)
    {
        // The zero scale hides the number until the beat clip, which starts at 0.2, takes over.
        var number = Kit.Text("", 120).Tinted(Tint.Gold).Wide(1000).At(0, -180).Scaled(0).In(hud.Owner);
        var beat = new Clip(GUIStartCouner.Clip, BeatSeconds)
            .Scale(number.Owner, Curve.Of((0, 0.2f), (0.3f, 1, Ease.OutBack), (1, 1.08f)))
            .Fade(number, Curve.Of((0.85f, 1), (1, 0)));
        hud.interface_StartCouner = hud.Owner.Add(
            new GUIStartCouner
            {
                Label = number,
                anim = number.Owner.Add(new ClipPlayer(beat)),
                lights = StartLights(hud),
            }
        );
    }

    /// <summary>One more red lamp for each number, then all of them green.</summary>
    private static Animator StartLights(GuiContainer hud)
    {
        // Copied into a list because Lamps makes new pictures each time it is enumerated; the
        // gantry and the loop below must share the same three.
        List<Picture> red = [.. Lamps(Rgba.Hex(0xff3a3a))];
        var green = Spot("Green", Lamps(Rgba.Hex(0x7dff3c)));
        var gantry = Kit.Picture("race/hud#gantry").Holding([.. red, green]).Off().Enters(Entrance.FromTop);
        var lights = Spot("Start lights", gantry).At(0, 210).In(hud.Owner).Animator.StartWith("count", -1);

        var layer = lights.AddLayer();
        layer.FromAny(layer.Add(new Clip("away", 0).Hide(gantry.Owner)), When.Is("count", -1));
        // Makes one state for each count from 0 to 3.
        for (var count = 0; count <= red.Count; count++)
        {
            var step = new Clip($"count {count}", 0.1f).Show(gantry.Owner);
            // With three lamps, count 3 lights index 0, count 2 lights 0 and 1, and count 1 lights
            // all three. At 0 the reds go out and the green group comes on.
            foreach (var (index, lamp) in red.Index())
                Light(step, lamp, count > 0 && index <= red.Count - count);
            Light(step, green, count == 0);
            if (count == 0)
                step.Call(0, lights, static _ => Audio.Play("countdown_go"));
            else
                step.Call(0, lights, static _ => Audio.Play("countdown_tick"));
            layer.FromAny(layer.Add(step), When.Is("count", count));
        }
        return lights;

        // The range gives -1, 0 and 1, so the lamps stand at -80, 0 and 80.
        static IEnumerable<Picture> Lamps(Rgba color) =>
            Enumerable.Range(-1, 3).Select(i => Kit.Picture("race/hud#lamp").Tinted(color).At(80 * i, 0));

        // A step hides what it does not light, so each state looks right whichever one came before
        // it.
        static Clip Light(Clip step, Widget lamp, bool lit) => lit ? step.Show(lamp.Owner) : step.Hide(lamp.Owner);
    }

    private static void AddPraise(GuiContainer hud)
    {
        var word = Kit.Text("", 44).Wide(330);
        var sticker = Spot("Praise", Kit.Picture("race/flourish#burst", 440, 180), word)
            .On(Anchor.Top, 0, -150)
            .Turned(4)
            .Faded(0)
            .In(hud.Owner);
        var pop = new Clip("praise", 1.2f)
            .Scale(sticker.Owner, Curve.Of((0, 0.2f), (0.2f, 0.85f, Ease.OutBack), (0.85f, 0.9f), (1, 1.1f)))
            .Fade(sticker.Owner, Curve.Of((0, 0), (0.08f, 1), (0.85f, 1), (1, 0)));
        // The tween is disabled so that the sticker does not pop while the HUD is being built. The
        // keys come from the enum itself, so a new member of Words also needs a text named
        // "praise_" plus its name.
        hud.interface_messanger = sticker.Owner.Add(
            new GUIInterfaceMessage
            {
                label = word,
                tween = sticker.Owner.Add(new Tween(pop) { Enabled = false }),
                tr = sticker.Owner.Add(
                    new GUIMessagesWords
                    {
                        keys = Enum.GetValues<Words>().ToDictionary(each => each, each => $"praise_{each}"),
                    }
                ),
            }
        );
    }
}
