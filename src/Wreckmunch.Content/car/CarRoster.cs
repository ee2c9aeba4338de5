/*
 * Lists the player's cars as data; CarRow derives names, prices and stats from each row,
 * CarBalance the balance files, and CarPack and CarSounds loop over the list to register templates
 * and roars. A new car therefore needs more than a row: a template name at its id in PlayerCars,
 * and a call for its drawing in CarSounds.
 */
using static Wreckmunch.Content.CarBuild;

namespace Wreckmunch.Content;

/// <summary>The player's cars, by id. This table is the source of their balance files, prices and shown stats.</summary>
public static class CarRoster
{
    /// <summary>
    /// Ids run from 0 without gaps, in step with the position, and are kept in saves, so append and
    /// do not renumber. For example, harvester with Rank 1.5 and the Fierce build costs 600 + 900 *
    /// 1.5 = 1950 rubies and starts with 500 * 1.24 * 0.92 = 570.4, rounded to 570 hit points.
    /// </summary>
    public static IReadOnlyList<CarRow> All { get; } =
    [
        new(0, "gator", AllRound, Rank: 0),
        new(1, "harvester", Fierce, Rank: 1.5f, CarExtra.Hay),
        new(2, "archiver", Heavy, Rank: 3),
        new(3, "locomachine", Heavy, Rank: 5, CarExtra.Gauge),
        new(4, "berserker", Fierce, Rank: 6),
        new(5, "beetlee", Nimble, Rank: 5),
        new(6, "francopstein", Heavy, Rank: 2),
        new(7, "carocop", AllRound, Rank: 3.5f, CarExtra.Cage),
        new(8, "rabbitster", Bouncy, Rank: 2),
        new(9, "scorpion", Fierce, Rank: 4),
        new(10, "cockchafer", Nimble, Rank: 3),
        new(11, "tankominator", Heavy, Rank: 5.5f, CarExtra.Turret),
        new(12, "alligator", AllRound, Rank: 5),
        new(13, "turtle", Heavy, Rank: 6),
        new(14, "carbone", Nimble, Rank: 4, CarExtra.LooseBones),
        new(15, "blizzard", AllRound, Rank: 4.5f, CarExtra.GiftSack),
        new(16, "eggy", Bouncy, Rank: 5),
        new(17, "hovercraft", Hovering, Rank: 4.5f),
        new(18, "cyclone", Nimble, Rank: 6),
        new(19, "gravedigger", Fierce, Rank: 5.5f),
        new(20, "treenosaur", AllRound, Rank: 6),
        new(21, "grader", Heavy, Rank: 4.5f),
        new(22, "hubert", Bouncy, Rank: 6.5f),
        new(23, "icebreaker", Heavy, Rank: 7.5f),
        new(24, "megalodon", Fierce, Rank: 7),
        new(25, "carcula", Nimble, Rank: 7),
        new(26, "santank", Heavy, Rank: 7, CarExtra.SnowballTurret),
        new(27, "magmasaur", Fierce, Rank: 8),
        new(28, "barracuda", Nimble, Rank: 8),
        new(29, "werewolf", Fierce, Rank: 8.5f),
        new(30, "snowball", Bouncy, Rank: 7.5f),
        new(31, "bonna", AllRound, Rank: 7.5f, CarExtra.Wings),
        new(32, "tweety", Bouncy, Rank: 8),
        new(33, "max", Heavy, Rank: 8.5f),
        new(34, "alien", Nimble, Rank: 9),
        new(35, "storm", AllRound, Rank: 9),
        new(36, "treefid", AllRound, Rank: 9.5f, CarExtra.Spores),
        new(37, "hawk", Hovering, Rank: 10),
        new(38, "caranha", Fierce, Rank: 10),
    ];
}
