namespace Wreckmunch.Gameplay;

/// <summary>Shows the car that the race is run with, which a trial drive may have swapped for the player's own.</summary>
public sealed class RacedCarPicture : Component
{
    [FilledByRecipe]
    public Picture picture;

    private int shown = -1;

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    private void Show()
    {
        var car = RaceLogic.RacedCar;
        if (car == shown || PictureOf(car) is not { } sprite)
            return;

        picture.Sprite = sprite;
        shown = car;
    }

    // Apart, so that the search's closure is made only when the car has changed and not in every frame.
    private static Sprite? PictureOf(int car) => GarageConfigV2.instance.Cars.Find(row => row.id == car)?.sprite;
}
