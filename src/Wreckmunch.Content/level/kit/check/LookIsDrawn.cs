/*
 * Gathers the name of every picture that the region's look refers to into one sequence, then asks
 * the art for each, and does the same for the sounds of its props. The look comes from
 * CheckedRegion.Location, which throws when there is none, so this rule must stay one of races,
 * which RegionCheck runs only for a region with a look.
 */
namespace Wreckmunch.Content;

/// <summary>Every picture of its look is drawn, every sound of its props is there, and space has trash to float.</summary>
internal sealed class LookIsDrawn : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        var location = region.Location;
        var art = location.Art;
        // Names take different shapes: decor and props are pieces of a sheet, written as
        // sheet#piece, backdrop pictures stand alone in the art folder, and the skies and suns of
        // the hours are used as they are. The start structure and the three signs are added by
        // hand, because the tables of the look do not list them here.
        IEnumerable<string> sprites =
        [
            .. location
                .Decor.Values.SelectMany(static kinds => kinds)
                .Concat(location.Undergrowth)
                .Select(kind => $"{art}/decor#{kind.Sprite}"),
            .. location.Buried.Select(id => $"{art}/decor#{id}"),
            .. location.Props.Values.Select(kind => $"{art}/props#{kind.Sprite}"),
            .. location
                .Backdrop.SelectMany(static layer => layer.Pictures)
                .Select(picture => $"{art}/{picture.Sprite}"),
            .. location
                .Hours.Levels.Append(location.Hours.Boss)
                .Append(location.Hours.Arena)
                .SelectMany(static hour => new[] { hour.Sky, hour.Sun }),
            location.Structure("start"),
            .. new[] { "sign_arrow", "sign_danger", "sign_jump" }.Select(id => $"{art}/decor#{id}"),
        ];
        // Only space must have trash, but a look of any world that names some has its pieces
        // checked below.
        if (location.World == WorldKind.Space && location.Trash is null)
            yield return "no trash to float above its road";
        if (location.Trash is { } trash)
            sprites = sprites.Concat(FlyingDebris.Junk.Values.Select(piece => $"{trash}#{piece}"));
        // A picture used by several kinds or hours is told once.
        foreach (var sprite in sprites.Distinct().Where(sprite => !Art.Has(sprite)))
            yield return $"no sprite {sprite}";
        // Props may share a sound, so each is looked up once, by its name in the sounds folder.
        foreach (var sound in location.Props.Values.Select(static kind => kind.Sound.ToString()).Distinct())
        {
            if (!Resources.Has<SoundClip>(Sounds.Folder + sound))
                yield return $"no sound {sound}";
        }
    }
}
