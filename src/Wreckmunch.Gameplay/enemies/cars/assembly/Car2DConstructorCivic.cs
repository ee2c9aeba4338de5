namespace Wreckmunch.Gameplay;

/// <summary>A simpler constructor for unarmed civilians, which searches its template only once.</summary>
public sealed class Car2DConstructorCivic : CarConstructorBase
{
    private bool Inited;

    public void SetCar(int car)
    {
        carType = car;
        if (!Inited)
            FindCivilianBodies();
        Inited = true;

        SetBody(car);
        SetWheel(numCarForLoc);
    }

    public void Turn(bool forward)
    {
        isAhead = forward;
        ShowFacing(numCarForLoc);
    }
}
