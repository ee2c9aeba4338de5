/*
 * Puts the player's chosen car into the race. Spawn takes the car number from the save, looks up
 * its template by position in the list, instantiates it, adds a fixed-size shadow sized by the
 * same number, and returns the controller. RaceBoot.SpawnCar calls it once the course is known.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The race templates of the player's cars, by roster number.</summary>
public static class PlayerCars
{
    /// <summary>
    /// The position, counted from zero, is the saved car number, so inserting, removing or
    /// reordering a name changes which car existing numbers give and which shadow ShadowSize picks:
    /// 26 is "PC_car_27_2020".
    /// </summary>
    public static readonly IReadOnlyList<string> Templates =
    [
        "PC_cars_new",
        "PC_car_2",
        "PC_car_3",
        "PC_car_4",
        "PC_car_5",
        "PC_car_07",
        "PC_car_police1",
        "PC_car_police2",
        "PC_car_08",
        "PC_car_underground_02",
        "PC_car_underground_01",
        "PC_car_police3",
        "PC_car_underground_05",
        "PC_car_underground_06",
        "PC_car_helloween_1",
        "PC_car_christmas",
        "PC_car_09",
        "PC_car_10",
        "PC_car_11",
        "PC_car_helloween_2019",
        "PC_car_christmas2019",
        "PC_car_valentine_2020",
        "PC_car_23_easter_2020",
        "PC_car_24_winter_2020",
        "PC_car_25_2020",
        "PC_car_26_helloween_2020",
        "PC_car_27_2020",
        "PC_car_28_magmasaur",
        "PC_car_29_underwater",
        "PC_car_30_helloween_2021",
        "PC_car_31_christmas_2021",
        "PC_car_32_valentine_2022",
        "PC_car_33_easter_2022",
        "PC_car_34_Max_2022",
        "PC_car_35_2022",
        "PC_car_36_Storm_2023",
        "PC_car_37_easter_2023",
        "PC_car_38_2023",
        "PC_car_39",
    ];

    /// <summary>Makes the active car, with its shadow. The first car stands in for one that has no template.</summary>
    public static Car2DController Spawn(Vector3 position)
    {
        var number = Progress.shop.activeCar;
        // Two fallbacks lead to the first template: a number outside the list yields no name, and
        // a listed name may fail to load. The shadow below still goes by the requested number.
        var template =
            Resources.Load<SceneObject>(Templates.ElementAtOrDefault(number) ?? Templates[0]).OrNull()
            ?? Resources.Require<SceneObject>(Templates[0]);
        var car = template.Instantiate(position);
        car.Add<Shadow>().Set(ShadowSize(number), Shadow.ShadowType.FixedSize);
        return car.Require<Car2DController>();
    }

    private static float ShadowSize(int number) =>
        number switch
        {
            26 => 2,
            36 => 1.7f,
            _ => 1.1f,
        };
}
