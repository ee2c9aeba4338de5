namespace Wreckmunch.Content;

internal static partial class Meadow
{
    /// <summary>The farm's words for the kit's pattern shapes, which were first drawn here.</summary>
    private static Vocabulary Words => new() { Landmark = "barn", Lookout = "farmhouse" };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;
}
