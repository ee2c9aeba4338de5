namespace Wreckmunch.Content;

/// <summary>
/// Where its enemies' pieces come from a collection of the pack's own, every piece that they, their shrunk copies and
/// the boss can throw: the names of its levels, of the cars that bonuses and traps call in, and those that the pack dresses its enemies in instead.
/// </summary>
internal sealed class EnemyDebrisExists : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion subject)
    {
        var (region, location, levels) = (subject.Region, subject.Location, subject.Levels);
        if (region.Names.EnemyDebrisCollection is not { } name)
            yield break;
        if (!Resources.Has<SpriteCollection>(name))
            yield return $"no enemy debris collection {name}";

        // The collection is registered from the region's debris sheet.
        var collection = Art.Collection($"{location.Art}/debris");

        IEnumerable<string?> pieces =
        [
            .. levels
                .SelectMany(static level => level.l_ai)
                .SelectMany(static car =>
                    new[]
                    {
                        car.scrap1,
                        car.scrap2,
                        car.scrap3,
                        car.scrap4,
                        car.scrap5,
                        car.scrap1y,
                        car.scrap2y,
                        car.scrap3y,
                        car.scrap4y,
                        car.scrap5y,
                    }
                ),
            .. CarScraps.ReplacementsIn(region.Pack),
            .. TrafficRig.ShrunkScraps,
            // The cars that a bonus or a trap calls in, which break up as the pack's enemies do.
            .. new[] { Vehicles.Trooper, Vehicles.Kaboomer, Vehicles.Tanker }.SelectMany(static car => car.Scraps),
            .. region.Boss is { } boss ? SpecialRig.BossScraps(boss.Vehicle) : [],
        ];
        foreach (
            var piece in pieces
                .OfType<string>()
                .Where(static piece => piece != "")
                .Distinct()
                .Where(piece => collection[piece] is null && !Art.Has(piece))
        )
            yield return $"no piece {piece} in {name}";
    }
}
