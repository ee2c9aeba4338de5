namespace Wreckmunch.Gameplay;

/// <summary>Makes a bomb at a steady pace, for as long as its object is active.</summary>
public sealed class BombRecharger : Component
{
    public float time = 3.3f;

    public void Callback()
    {
        if (RaceCar.Current.Car.OrNull() is { } car)
            car.BombModule.Increase(1);
    }

    protected override void OnEnable()
    {
        time = ConfigForGadget.instance.Gadget.GeneratorReload;
        StartRoutine(Recharge());
    }

    private IEnumerator<Wait> Recharge()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(time);
            Callback();
        }
    }
}
