namespace Wreckmunch.Content;

/// <summary>The five stretches of the tutorial's road that each hold a lesson.</summary>
internal static class TutorialZones
{
    /// <summary>Long enough to read the lesson in while the car crosses it in slow motion.</summary>
    private static readonly Vector2 Size = new(26, 200);

    public static void Register(Catalog catalog)
    {
        Add("Health", static () => new() { Heals = true });
        Add("Turbo", static () => new() { Turbo = true });
        Add("Flip", static () => new() { FlipB = true, FlipF = true });
        Add("Bomb", static () => new() { Bomb = true });
        Add("Bonus", static () => new() { Bonus = true });

        void Add(string lesson, Func<TutorialsForGamePlay> zone) =>
            catalog.Template(
                $"TutorialZone_{lesson}",
                () =>
                {
                    var root = new SceneObject($"TutorialZone_{lesson}");
                    FinishGate.Trigger(root, "Zone", 0, Size).Add(zone());
                    return root;
                }
            );
    }
}
