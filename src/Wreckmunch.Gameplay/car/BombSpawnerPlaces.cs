/*
 * Looks up the point where bombs leave a car, by the object's name first and by the car's number
 * for names that are not listed.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Where bombs leave each model of car, in the car's own coordinates.</summary>
internal static class BombSpawnerPlaces
{
    /// <summary>
    /// Names must match exactly, with their "(Clone)" ending. "PC_car_35_2022(Clone)" gives (-1.6,
    /// 0.7) whatever the number is.
    /// </summary>
    public static Vector2 Of(string objectName, int car) =>
        objectName switch
        {
            "PC_car_christmas(Clone)" => new(-1.6f, 1.5f),
            "PC_car_helloween_2019(Clone)" or "PC_car_christmas2019(Clone)" => new(-1.6f, 0.35f),
            "PC_car_23_easter_2020(Clone)"
            or "PC_car_24_winter_2020(Clone)"
            or "PC_car_25_2020(Clone)"
            or "PC_car_26_helloween_2020(Clone)"
            or "PC_car_30_helloween_2021(Clone)" => new(-1, 1.3f),
            "PC_car_32_valentine_2022(Clone)" or "PC_car_33_easter_2022(Clone)" => new(-2, 1),
            "PC_car_34_Max_2022(Clone)" => new(-2.2f, 1.2f),
            "PC_car_35_2022(Clone)" => new(-1.6f, 0.7f),
            "PC_car_36_Storm_2023(Clone)" => new(-2, 0.8f),
            _ => Of(car),
        };

    /// <summary>
    /// Numbers without an entry of their own, such as 5, 14 and 20, get (-0.8, 0.8), so an unlisted
    /// car still has a place.
    /// </summary>
    private static Vector2 Of(int car) =>
        car switch
        {
            1 => new(-1.1f, 1),
            2 => new(-1.1f, 1.3f),
            3 => new(-1.9f, 1.6f),
            4 => new(-1.5f, 1.6f),
            6 or 7 => new(-1.8f, 0.6f),
            8 or 9 => new(-1.1f, 1.1f),
            10 or 11 => new(-1.5f, 1.1f),
            12 or 13 or 16 or 21 => new(-1, 1),
            15 => new(-1.6f, 1.5f),
            17 => new(-1.1f, 1.2f),
            18 => new(-1.4f, 1.2f),
            19 => new(-1.6f, 0.35f),
            _ => new(-0.8f, 0.8f),
        };
}
