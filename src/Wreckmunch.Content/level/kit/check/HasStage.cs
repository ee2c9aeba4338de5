namespace Wreckmunch.Content;

/// <summary>Its loading pictures have a stage to stand on.</summary>
internal sealed class HasStage : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        var stage = Cast.StagePicture(region.Region.Name);
        if (!Art.Has(stage))
            yield return $"no stage {stage} for its loading pictures";
    }
}
