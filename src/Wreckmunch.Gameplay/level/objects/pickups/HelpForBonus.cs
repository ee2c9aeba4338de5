namespace Wreckmunch.Gameplay;

/// <summary>For a bonus that alternates between a good and a bad face: only the face that shows can be collected.</summary>
public sealed class HelpForBonus : Component
{
    [FilledByRecipe]
    public SceneObject red,
        green;
    public SceneObject? REDCIO,
        GREENCIO;

    [FilledByRecipe]
    public CircleCollider CC2d,
        CC2dG,
        CC2dR;

    protected override void OnFrame()
    {
        if (REDCIO != null && GREENCIO != null)
        {
            REDCIO.Active = CC2dR.Enabled = red.Active;
            GREENCIO.Active = CC2dG.Enabled = green.Active;
        }
        CC2d.Enabled = true;
    }
}
