namespace Wreckmunch.Gameplay;

/// <summary>The dialog of a Christmas level that costs more cookies than are held.</summary>
public sealed class LevelLockedNeedMoreCookies : ChristmasDialog
{
    [FilledByRecipe]
    public Label CountCookiesText;

    public void Show(int cookies)
    {
        CountCookiesText.Text = $"{cookies}";
        Open();
    }
}
