/*
 * Drives the event level's progress display and passes the distance driven on to the event's
 * rules. OnEnable hides the display outside the event, or else resets the run's counters, picks
 * the layout and starts FindFinish, which looks up the finish once the car exists. From then on
 * OnFrame redraws the sliders, labels and enemy markers, and lights the keys that EventRace
 * reports as won. Kills arrive separately through region2, and the results window reads this run's
 * counts from Kills.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The progress display of an event level: distance, kills of its four kinds, and the lead over the avalanche. It also
/// tells the event's rules (<see cref="EventRace"/>) how far the run has come, so that they keep its distance and win
/// the keys that it passes.
/// </summary>
public sealed class GUIPositionBarChristmas : Component
{
    [FilledByRecipe]
    public GUIPositionBar GPB;
    public Avalanche_Controller? A_C;

    [FilledByRecipe]
    public SceneObject ChristmasObjForPart1;

    [FilledByRecipe]
    public SceneObject ChristmasObjForPart2;

    [FilledByRecipe]
    public SceneObject ChristmasObjForPart3;

    [FilledByRecipe]
    public SceneObject ChristmasObjForAfterPart3;

    [FilledByRecipe]
    public Slider SliderPart1Actrual;

    [FilledByRecipe]
    public Slider SliderPart1Best;

    [FilledByRecipe]
    public Label ActrualForPart1;

    [FilledByRecipe]
    public Label BestForPart1;
    public List<Animator> Keys = [];
    public List<KillGoal> Kinds = [];

    [FilledByRecipe]
    public Slider SliderPart3Me;

    [FilledByRecipe]
    public Slider SliderPart3Death;

    [FilledByRecipe]
    public CounterController ActualForPart4;

    [FilledByRecipe]
    public CounterController BestForPart4;
    public List<SceneObject> markerList = [];

    [FilledByRecipe]
    public Box background;

    public float _startPos;
    /// <summary>
    /// World X of the finish, written by FindFinish. Zero means not known yet, and TowardsFinish
    /// then returns 0.
    /// </summary>
    public float finishPositionForlastPart;

    // This run's kills of each kind.
    public int collKill1;
    public int collKill2;
    public int collKill3;
    public int collKill4;

    /// <summary>
    /// Pairs each tracked car with the marker it occupies. A marker counts as taken while it is
    /// active.
    /// </summary>
    private readonly List<GUIPositionBar.EnemyCar> enemies = [];

    /// <summary>
    /// Builds a new array on each read, with kind 1 at index 0.
    /// </summary>
    public int[] Kills => [collKill1, collKill2, collKill3, collKill4];

    /// <summary>Redraws the four kinds, and celebrates a kill of one of them (1 to 4).</summary>
    public void region2(int kind)
    {
        var race = EventRace.Current;
        // Kind 0 gives index -1, which finds no goal, so OnEnable can call this with 0 to redraw
        // without celebrating.
        Kinds.ElementAtOrDefault(kind - 1)?.anim.Play();
        foreach (var (index, goal) in Kinds.Index())
            goal.Show(race.Kills(index + 1), race.KillTarget(index + 1));
    }

    public void AddEnemy(SceneObject car)
    {
        // When all markers are taken the car is not tracked, and it gets no marker later unless it
        // is added again.
        if (GetFreeMarker().OrNull() is not { } marker)
            return;

        marker.Active = true;
        enemies.Add(new(car, marker));
    }

    public SceneObject? GetFreeMarker() => markerList.Find(static marker => !marker.Active);

    /// <summary>
    /// The car's share of the way from start to finish; with a start of 0 and a finish of 1000, X
    /// 250 gives 0.25.
    /// </summary>
    public float RawVal(SceneObject car) => Maths.InverseLerp(_startPos, finishPositionForlastPart, car.X);

    public void InitProgressBar(float start, float finish) => _startPos = start;

    protected override void OnEnable()
    {
        if (!RaceMode.Kind.ShowsKeysBar || !Progress.shop.EsterEndTime.IsAheadOf(Clock.UtcNow))
        {
            Owner.Active = false;
            return;
        }

        // The display starts each run from zero; the distance is reset along with the kills
        // because the results window shows both as this run's.
        collKill1 = collKill2 = collKill3 = collKill4 = 0;
        Progress.shop.ValentineDistance = 0;
        region2(0);
        var chased = EventRace.Current.RunsFromAvalanche;
        A_C.OrNull()?.Owner.Active = chased;
        ChristmasObjForPart1.Active = ChristmasObjForPart2.Active = false;
        ChristmasObjForPart3.Active = chased || DifficultyConfig.instance.EventRacePaternsCount > 0;
        // Exactly one of these two layouts shows: this one when no avalanche chases and the config
        // has no event patterns.
        ChristmasObjForAfterPart3.Active = !ChristmasObjForPart3.Active;
        // Zip stops at the shorter list, so a surplus animator or key is passed over.
        foreach (var (key, owned) in Keys.Zip(EventRace.Current.KeysOwned))
            key.SetBool("is_ON", owned);
        StartRoutine(FindFinish());
    }

    protected override void OnFrame()
    {
        var best = Progress.shop.ValentineMaxDistance;
        BestForPart1.Text = BestForPart4.count = $"{best}";
        enemies.RemoveAll(static enemy => enemy.FreeIfGone());
        // Maps shares 0 to 1 onto minus half to plus half of the width: 0.25 on a bar 400 wide
        // gives -100.
        foreach (var enemy in enemies)
            enemy.Marker.LocalXY = new((RawVal(enemy.Transf) - 0.5f) * background.Width, 0);
        // Everything below measures from the car, which may not exist in the first frames.
        if (GPB._car == null)
            return;

        var driven = GPB._car.LocalPosition.X - GPB._startPos;
        // Distance counts towards keys only while this flag is set; the metres are cut to a whole
        // number.
        if (Progress.fortune.GOGOGOGOGOGO)
            WinKeys(EventRace.Current.Drove((int)driven));
        float fullBar = EventRace.Current.FullDistance;
        SliderPart1Actrual.Value = driven / (GPB._startPos + fullBar);
        // Holds at the record until the run reaches it, then moves with the current distance. A
        // best of 600 on a full 1000 stays at 0.6 until 600 metres are driven.
        SliderPart1Best.Value = driven < best ? best / fullBar : SliderPart1Actrual.Value;
        ActrualForPart1.Text = $"{(int)driven}";
        ActualForPart4.count = Progress.fortune.GOGOGOGOGOGO ? ActrualForPart1.Text : "0";
        SliderPart3Me.Value = TowardsFinish(driven);
        // The avalanche's local X is added to the distance as an offset: 300 driven and -50 give
        // 250 metres.
        SliderPart3Death.Value = A_C == null ? 0 : TowardsFinish(driven + A_C.AvalancheObj.LocalPosition.X);
    }

    private void WinKeys(List<int> won)
    {
        foreach (var key in won)
        {
            // Key numbers start at 1 and the list at 0.
            Keys[key - 1].SetBool("is_ON", true);
            Audio.Play("key");
        }
    }

    /// <summary>
    /// The check avoids a division by zero before the finish is found.
    /// </summary>
    private float TowardsFinish(float metres) =>
        finishPositionForlastPart == 0 ? 0 : metres / finishPositionForlastPart;

    private IEnumerator<Wait> FindFinish()
    {
        yield return Wait.Until(() => GPB._car != null);
        // A missing builder, activator or list is treated as empty, which leaves the finish as it
        // was.
        foreach (var entry in LevelBuilder.instance.OrNull()?.constructionsActivator.OrNull()?.TEstList ?? [])
        {
            // The search runs on after a match, so the last entry with such a name sets the
            // finish.
            if (entry.gameObject != null && entry.gameObject.Name.Contains("finish"))
                finishPositionForlastPart = entry.gameObject.X;
        }
    }

    /// <summary>One kind's kills over all runs against its target, which turn into a tick when it is reached.</summary>
    public sealed class KillGoal
    {
        [FilledByRecipe]
        public Label text;

        [FilledByRecipe]
        public ClipPlayer anim;

        [FilledByRecipe]
        public SceneObject check;

        [FilledByRecipe]
        public SceneObject light;

        /// <summary>
        /// Kills of 7 against 20 show "7/20"; from 20 on the text gives way to the tick and its
        /// light. A target of 0 counts as reached.
        /// </summary>
        public void Show(int kills, int target)
        {
            text.Text = $"{kills}/{target}";
            text.Owner.Active = kills < target;
            check.Active = light.Active = kills >= target;
        }
    }
}
