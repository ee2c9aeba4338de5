namespace Wreckmunch.Gameplay;

/// <summary>Moves the garage's far wall and its light beams slower than the strip of cars, for depth.</summary>
public sealed class GarageParalaxAndGodrays : Component
{
    private const float RightEnd = -18400;
    private const float LeftEnd = 110;

    [FilledByRecipe]
    public Box content;

    [FilledByRecipe]
    public Box Paralax;
    public Box? GodRays;
    public float speedPar;
    public float speedGR;

    protected override void OnFrame()
    {
        var x = content.Position.X;
        if (x is <= RightEnd or >= LeftEnd)
            return;

        Paralax.Position = new(x * speedPar, 0);
        if (GodRays != null)
            GodRays.Position = new(x * speedGR, 0);
    }
}
