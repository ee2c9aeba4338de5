namespace Wreckmunch.Content;

/// <summary>The corner of a result that can show a clip of one of our other games.</summary>
internal static class PromotionPanel
{
    private static readonly (string Key, string[] Frames)[] Games =
    [
        ("promo_turbo", ["turbo", "flip"]),
        ("promo_bombs", ["bomb", "turbo"]),
        ("promo_flips", ["flip", "bite"]),
        ("promo_bites", ["bite", "bomb"]),
    ];

    public static void RegisterFilms(Catalog catalog)
    {
        foreach (var (key, frames) in Games)
            catalog.Add(
                $"CrossPromoResultsVideo/{key}",
                () => new Film([.. frames.Select(id => Art.Sprite($"race/lessons#{id}"))], 1)
            );
    }

    public static void Build(Results_Glogal_controller results, Box area)
    {
        var screen = Kit.Picture("race/lessons#turbo", 170, 100).At(0, -14);
        var card = Kit.Card(230, 170, Look.Info)
            .Named("Promotion")
            .Pin(Anchor.BottomLeft, 16, 16)
            .In(area)
            .Holding(screen);
        results.playerCrossPromo = screen.Owner.Add<FilmPlayer>();
        results.btnCrossPromo = card.Clickable();
        results.PromoAnimator = card.ShownBy(card.Animator, "is_on", Entrance.FromLeft).Animator;
        foreach (var (key, _) in Games)
            results.itemsCrossPromo.Add(
                new(key, key, Kit.Label(key, 22).Wide(200).At(0, 56).In(card).Off().Owner, Platform.Settings.StorePage)
            );
    }
}
