namespace Wreckmunch.Gameplay;

/// <summary>On the age list's content: tells which age is in the middle, and shrinks and fades the rows away from it.</summary>
public sealed class AgeListPosition : Component
{
    private const float ShrinkPerRow = 0.3f;
    private const float FadePerRow = 0.55f;
    private const float RowsInView = 2.5f;

    [FilledByRecipe]
    public Label[] rows;

    public int CentredAge =>
        Maths.Clamp(Maths.RoundToInt(-Offset / AgeController.RowHeight), 0, AgeController.OldestAge);

    private float Offset => Owner.Box.Position.Y;

    protected override void OnLateFrame()
    {
        foreach (var row in rows)
        {
            var distance = Math.Abs(row.Box.Position.Y + Offset) / AgeController.RowHeight;
            row.Owner.Active = distance < RowsInView;
            if (!row.Owner.Active)
                continue;

            row.Owner.Scaled(1 - ShrinkPerRow * distance);
            row.Color = row.Color.WithAlpha(Maths.Clamp01(1 - FadePerRow * distance));
        }
    }
}
