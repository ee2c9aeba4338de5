namespace Wreckmunch.Gameplay;

/// <summary>Exchanges two neighbouring texts in Persian, which is read from the right.</summary>
public sealed class ForPersianSwap : Component
{
    private const float SecondsToTranslate = 0.1f;

    [FilledByRecipe]
    public Label txt1;

    [FilledByRecipe]
    public Label txt2;

    protected override void OnStart() => StartRoutine(Utilities.RunAction(SecondsToTranslate, Swap));

    private void Swap()
    {
        if (LocalizationManager.instance.IsPersian)
            (txt1.Text, txt2.Text) = (txt2.Text, txt1.Text);
    }
}
