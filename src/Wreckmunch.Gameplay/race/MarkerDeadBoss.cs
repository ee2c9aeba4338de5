using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Once the boss is dead, shows how far it still is to the jail that ends the level.</summary>
public sealed class MarkerDeadBoss : Component
{
    private const int NearDistance = 25;

    public SceneObject marker;
    public Label text;

    private double jailX;

    protected override void OnEnable() => jailX = 0;

    protected override void OnFrame()
    {
        var logic = RaceLogic.instance;
        if (!RaceMode.IsBoss || !logic.BossDeath || logic.car == null)
        {
            marker.Active = false;
            return;
        }

        TESTS(logic.car.Owner.X);
        int distance = Math.Abs((int)(jailX - logic.car.Owner.X));
        marker.Active = distance > NearDistance;
        text.Text = $"{distance}";
    }

    private void TESTS(float carX)
    {
        if (jailX != 0)
            return;

        jailX = LevelBuilder
            .instance.constructionsActivator.TEstList.Where(entry => entry.node.name == "finish_jail")
            .Select(entry => double.Parse(entry.node.position.x, CultureInfo.InvariantCulture))
            .FirstOrDefault(x => x - carX > NearDistance);
    }
}
