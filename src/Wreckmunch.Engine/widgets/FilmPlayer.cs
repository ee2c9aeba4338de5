namespace Wreckmunch.Engine;

/// <summary>Loops a <see cref="Film"/> in the <see cref="Picture"/> of its object, in real time.</summary>
public sealed class FilmPlayer : Component
{
    private float seconds;

    public Film? Film { get; set; }

    protected override void OnEnable() => seconds = 0;

    protected override void OnFrame()
    {
        if (Film is not null)
            Require<Picture>().Sprite = Film.At(seconds += Clock.RealDelta);
    }
}
