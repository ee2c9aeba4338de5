/*
 * Shows progress in one of two ways, chosen by the race kind's MetersDistance. On a course,
 * OnFrame turns each car's X into a share of the way from start to finish and places its marker by
 * it; otherwise it passes the metres driven to MeasureArena. SetProgressBar or InitProgressBar
 * supplies the car and both ends, and InitAIs lends enemies markers from thumbsList until they are
 * gone.
 */
namespace Wreckmunch.Gameplay;

/// <summary>How far the car has come: along the level with its enemies, or in an arena towards the key or the record.</summary>
public sealed partial class GUIPositionBar : Component
{
    /// <summary>
    /// These pack numbers change the markers' look only in the upper world; StyleForWorld checks
    /// the world as well.
    /// </summary>
    private const int PiratePack = 4;
    private const int WinterPack = 5;

    [FilledByRecipe]
    public SceneObject NormalSlideObj;

    [FilledByRecipe]
    public Slider progressSlider;

    /// <summary>The stretch along which markers move, from the start at its left to the finish at its right.</summary>
    [FilledByRecipe]
    public Box background;

    [FilledByRecipe]
    public SceneObject Thumb;

    /// <summary>The markers for other cars. A free one is inactive.</summary>
    public List<SceneObject> thumbsList = [];
    public float _startPos;
    public float _endPos;
    public SceneObject? _car;

    private readonly List<EnemyCar> enemies = [];

    public void SetProgressBar(SceneObject car, float start, float finish)
    {
        if (!RaceMode.Kind.ShowsProgressBar)
            return;

        if (!RaceMode.Kind.MetersDistance)
            progressSlider.Owner.Active = true;
        else if (RaceMode.Arena is { } arena)
            Progress.shop.ArenaDistance(arena) = 0;
        InitProgressBar(car, start, finish);
    }

    public void InitProgressBar(SceneObject car, float start, float finish) =>
        (_car, _startPos, _endPos) = (car, start, finish);

    public void HideProgressBar() => progressSlider.Owner.Active = false;

    public void InitAIs(Car2DAIController? controller) => InitAIs(controller == null ? null : controller.Owner);

    /// <summary>Gives a car a marker for as long as it stays active.</summary>
    public void InitAIs(SceneObject? car)
    {
        // A car that already has a marker is skipped, so repeated calls do not use up the list.
        if (car == null || RaceMode.Kind.CountsDistance || enemies.Exists(enemy => enemy.Transf == car))
            return;

        // Being inactive is what makes a marker free. When none is left, the car goes without one
        // and only the log tells.
        if (thumbsList.Find(static thumb => !thumb.Active).OrNull() is not { } marker)
        {
            Log.Info("!!!!! QOX NOT enaff MAP markers!!!!!");
            return;
        }
        marker.Active = true;
        enemies.Add(new(car, marker));
    }

    /// <summary>
    /// With the start at 100 and the finish at 300, a car at X 150 gives 0.25.
    /// </summary>
    public float RawVal(SceneObject car) => Maths.InverseLerp(_startPos, _endPos, car.X);

    protected override void OnEnable()
    {
        var kind = RaceMode.Kind;
        if (kind.HidesEventBar)
            Christmas.Owner.Active = false;
        NormalSlideObj.Active = !kind.MetersDistance && !kind.HidesCourse;
        ArenaObj.Active = kind.MetersDistance;
        if (kind.MetersDistance)
            PrepareArena();
        Owner.Active = kind.ShowsProgressBar;
    }

    protected override void OnFrame()
    {
        if (RaceMode.Kind.MetersDistance)
        {
            if (_car != null)
                MeasureArena((int)(_car.LocalPosition.X - _startPos));
            return;
        }

        progressSlider.Value = _car == null ? 0 : RawVal(_car);
        Place(Thumb, progressSlider.Value);
        // This runs before the loop because RawVal reads the car's X, which a car that is gone
        // cannot give. The test itself also switches the marker off, so the entry and its marker
        // are released together.
        enemies.RemoveAll(static enemy => enemy.FreeIfGone());
        foreach (var enemy in enemies)
        {
            Place(enemy.Marker, _car == null ? 0 : RawVal(enemy.Transf));
            StyleForWorld(enemy.Marker.Require<Animator>());
        }
    }

    private static void StyleForWorld(Animator marker)
    {
        var (world, pack) = (Progress.CurrentWorld, Progress.levels.active_pack);
        marker.SetBool("is_space", world == WorldKind.Space);
        marker.SetBool("is_underground", world == WorldKind.Underground);
        marker.SetBool("is_pirate", world == WorldKind.Upper && pack == PiratePack);
        marker.SetBool("is_winter", world == WorldKind.Upper && pack == WinterPack);
    }

    /// <summary>
    /// Markers are placed from the middle of the bar, hence the 0.5. On a bar 400 wide, progress 0
    /// lands at -200, 0.25 at -100 and 1 at 200.
    /// </summary>
    private void Place(SceneObject marker, float progress) =>
        marker.LocalXY = new((progress - 0.5f) * background.Width, 0);

    /// <summary>A car and its marker on a bar.</summary>
    public sealed record EnemyCar(SceneObject Transf, SceneObject Marker)
    {
        /// <summary>
        /// True once the car is missing or inactive. A car that is activated again later has lost
        /// its entry and needs another InitAIs call.
        /// </summary>
        public bool FreeIfGone()
        {
            Marker.Active = Transf != null && Transf.Active;
            return !Marker.Active;
        }
    }
}
