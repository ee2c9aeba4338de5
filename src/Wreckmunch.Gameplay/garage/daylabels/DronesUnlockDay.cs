namespace Wreckmunch.Gameplay;

/// <summary>The labels beside the two drones of the drone tab that tell on which day of the daily bonus each is free.</summary>
public sealed class DronesUnlockDay : Component
{
    /// <summary>The placeholder, then the days on which the daily bonus gives a drone.</summary>
    private static readonly string[] Replaced = ["*", "4", "11", "25"];

    public List<TextAndObj> _left = [];
    public List<TextAndObj> _right = [];

    public void ShowLeft(int day) => TextAndObj.Show(_left, day, Replaced);

    public void ShowRight(int day) => TextAndObj.Show(_right, day, Replaced);

    public void HideLeft() => TextAndObj.Hide(_left);

    public void HideRight() => TextAndObj.Hide(_right);
}
