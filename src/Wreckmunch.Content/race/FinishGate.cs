/*
 * Builds the finish as a template: a drawn arch with waving flags, hidden confetti and two tall
 * trigger boxes. The script on the line holds the clip player that reveals the confetti, while a
 * second box stops the camera's following. Trigger makes the bare box and returns it, so the
 * caller adds the behaviour.
 */
namespace Wreckmunch.Content;

/// <summary>The toothed arch at the end of a level.</summary>
internal static class FinishGate
{
    private const string Drawing = "race/finish#";

    /// <summary>No jump is high enough to clear the line.</summary>
    private static readonly Vector2 Curtain = new(2, 400);

    public static SceneObject Build()
    {
        var root = new SceneObject("finish");
        // The far side goes on the default layer and the near side in the foreground, above the
        // flags, so that a car between them appears to pass through the arch.
        root.AddPiece(Drawing + "far", 0, SortingLayers.Default);
        var left = root.AddPiece(Drawing + "flag-left", 0, SortingLayers.Foreground).Owner;
        var right = root.AddPiece(Drawing + "flag-right", 0, SortingLayers.Foreground).Owner;
        root.AddPiece(Drawing + "near", 1, SortingLayers.Foreground);
        root.Add(ClipPlayer.Loop(new Clip("wave", 1.1f).Rotate(left, [0, 7, 0]).Rotate(right, [-7, 0, -7])));

        // Four emitters share this object, so showing it once releases 4 * 18 = 72 sparkles.
        var confetti = root.Child("Confetti", 0, 13).Off();
        foreach (var color in new[] { Tint.Gold, Tint.Red, Tint.Green, Tint.Blue })
            confetti.Add(Confetti(color));

        var line = Trigger(root, "Line", 0, Curtain);
        line.Add(new Finish_NEW { anim = line.Add(new ClipPlayer(new Clip("cheer", 2).Show(confetti))) });
        // Two units left of the line, so a car coming from the left meets this box first.
        Trigger(root, "Camera stop", -2, Curtain).Add<StopFolow>();
        return root;
    }

    /// <summary>A box that notices cars, and that casts pass through.</summary>
    public static SceneObject Trigger(SceneObject parent, string name, float x, Vector2 size, float y = 0)
    {
        var trigger = parent.Child(name, x, y).With(new BoxCollider { Size = size, IsTrigger = true });
        trigger.Layer = PhysicsLayers.NoCasts;
        return trigger;
    }

    private static ParticleEmitter Confetti(Rgba color) =>
        new()
        {
            Sprite = Skin.Effect("sparkle"),
            Color = color,
            SortingLayer = SortingLayers.Foreground,
            Burst = 18,
            Lifetime = (1, 2),
            Speed = (6, 20),
            Size = (0.8f, 1.5f),
            Gravity = 14,
        };
}
