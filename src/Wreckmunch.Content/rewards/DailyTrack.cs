/*
 * Turns the table of daily rewards into the DailyConfig that the bonus runs on. Config numbers the
 * days from 1 and splits each table value into a count or an id. For a drone, egg or car it also
 * writes a substitute into DaysOther, chosen by Replacement. Both kinds of entry are made by Day,
 * which looks up the picture.
 */
using Kind = Wreckmunch.Gameplay.DailyTupes.Tupes;

namespace Wreckmunch.Content;

/// <summary>The 28 days of the daily bonus, and what stands in for a car, drone or egg the player already has.</summary>
internal static class DailyTrack
{
    /// <summary>
    /// The number is a count for rubies, fuel and stones, but a position in a roster for drones,
    /// eggs and cars. A day's number is its row here, so inserting a row renumbers those after it.
    /// </summary>
    private static readonly (Kind Reward, int Amount)[] Track =
    [
        (Kind.Ruby, 100),
        (Kind.Fuel, 10),
        (Kind.Eggs, 0),
        (Kind.Stones, 8),
        (Kind.Ruby, 150),
        (Kind.Dron, 0),
        (Kind.Car, 5),
        (Kind.Ruby, 200),
        (Kind.Fuel, 15),
        (Kind.Eggs, 1),
        (Kind.CarTime, 11),
        (Kind.Stones, 12),
        (Kind.Dron, 1),
        (Kind.Car, 3),
        (Kind.Ruby, 250),
        (Kind.Eggs, 2),
        (Kind.Fuel, 20),
        (Kind.Dron, 2),
        (Kind.Stones, 16),
        (Kind.Eggs, 3),
        (Kind.Car, 14),
        (Kind.Ruby, 300),
        (Kind.Eggs, 4),
        (Kind.Dron, 3),
        (Kind.Eggs, 5),
        (Kind.Stones, 20),
        (Kind.Eggs, 6),
        (Kind.Car, 15),
    ];

    /// <summary>A car is worth most, then a drone, then an egg.</summary>
    private static (Kind Reward, int Amount) Replacement(Kind owned, int day) =>
        owned switch
        {
            Kind.Car => (Kind.Ruby, 400 + 10 * day),
            Kind.Dron => (Kind.Ruby, 250),
            _ => day % 2 == 0 ? (Kind.Stones, 16) : (Kind.Fuel, 20),
        };

    public static DailyConfig Config()
    {
        var config = new DailyConfig();
        for (var i = 0; i < Track.Length; i++)
        {
            var (reward, amount) = Track[i];
            var isThing = reward is Kind.Dron or Kind.Eggs or Kind.Car or Kind.CarTime;
            config.Days.Add(Day(i + 1, reward, isThing ? 0 : amount, isThing ? amount : 0));
            // CarTime gets no substitute. DaysOther has 15 entries against 28 in Days, so match
            // them by DayNum, not by position. Day 7's car becomes 470 rubies, day 10's egg 16
            // stones and day 3's egg 20 fuel.
            if (reward is Kind.Dron or Kind.Eggs or Kind.Car)
            {
                var (instead, count) = Replacement(reward, i + 1);
                config.DaysOther.Add(Day(i + 1, instead, count, 0));
            }
        }
        return config;
    }

    /// <summary>
    /// The id matters just for drones, eggs and cars, and must lie within their roster or the
    /// lookup throws. CarTime, like any kind without an arm, is looked up as a car.
    /// </summary>
    public static Sprite Picture(Kind reward, int id) =>
        reward switch
        {
            Kind.Ruby => Icon.RubyPile,
            Kind.Fuel => Icon.Fuel,
            Kind.Stones => Icon.Crystal,
            Kind.Dron => Art.Sprite(DroneRoster.All[id].Picture),
            Kind.Eggs => Art.Sprite(EggTable.All.ElementAt(id).Picture),
            _ => Art.Sprite(CarRoster.All[id].Picture),
        };

    private static Day Day(int number, Kind reward, int count, int id) =>
        new()
        {
            DayNum = number,
            Reward = reward,
            Count = count,
            IdCarOrDron = id,
            ico = Picture(reward, id),
        };
}
