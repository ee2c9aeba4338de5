namespace Wreckmunch.Gameplay;

/// <summary>Scrolls a map to the right place when it opens, and points at what is out of view.</summary>
public sealed partial class MapCentralization : Component
{
    private const int FramesBeforeFocus = 2;

    public bool Underground;
    public bool Space;

    [FilledByRecipe]
    public ScrollView SB;

    /// <summary>The levels of each pack, by their numbers through all packs.</summary>
    public List<loc> loc1 = [],
        loc2 = [],
        loc3 = [],
        loc4 = [],
        loc5 = [],
        loc6 = [];

    /// <summary>In the order of <see cref="MapCars.Missions"/>.</summary>
    public List<loc> SpecialMission = [];

    /// <summary>Each by its pack.</summary>
    public List<loc> arenas = [],
        bosses = [],
        underHoles = [],
        spaceHoles = [];

    /// <summary>The store pages of the maker's other games, by the numbers of their buildings.</summary>
    public Dictionary<int, string> PromoPages = [];

    private WorldKind World => MapProgress.WorldOf(Underground, Space);

    /// <summary>Shows the first kind of place that is asked for, or else the chosen level.</summary>
    public void EnableScroll(bool boss, bool arena, bool underHole, bool spaceHole)
    {
        var (levels, cursor) = (Progress.levels, new MapCursor(World));
        if (World == WorldKind.Upper)
            MapProgress.NoteFurthest();

        var (places, key) =
            boss ? (bosses, cursor.Boss)
            : arena ? (arenas, levels.active_arena_new)
            : underHole ? (underHoles, levels.PackForPassageThroughTheHole)
            : spaceHole ? (spaceHoles, Space ? levels.active_portal_pack_space : levels.active_portal_pack)
            : (
                [.. loc1, .. loc2, .. loc3, .. loc4, .. loc5, .. loc6],
                Utilities.LevelNumberGlobal(cursor.Level, cursor.Pack)
            );
        if (places.FindLast(place => place.namelvl == key) is { } focus)
            StartRoutine(Focus(focus.pos));

        _visEggArrow = levels.ResultBoxRev_Undeground1_Adds?.Contains(true) == true;
    }

    public void PressPromo1() => PressPromo(1);

    public void PressPromo2() => PressPromo(2);

    public void PressPromo4() => PressPromo(4);

    public void PressPromo5() => PressPromo(5);

    private void PressPromo(int game)
    {
        AnalyticsManager.LogEvent(EventCategoty.crosspromo, EventAction.map, $"wrmunch{game}");
        AnalyticsManager.LogEventFA("crosspromo", "crosspromo", $"map_wrmunch{game}");
        if (PromoPages.TryGetValue(game, out var page))
            Links.Open(page);
    }

    // The map's own opening shifts it afterwards, so the focus has to come later.
    private IEnumerator<Wait> Focus(Vector2 position)
    {
        yield return Wait.Frames(FramesBeforeFocus);
        SB.ShowAt(position);
    }

#pragma warning disable CS8981 // The scenes' own spelling.
    /// <summary>A place, and the position of the map that brings it to the middle.</summary>
    public sealed class loc
#pragma warning restore CS8981
    {
        public float namelvl;
        public Vector2 pos;
    }
}
