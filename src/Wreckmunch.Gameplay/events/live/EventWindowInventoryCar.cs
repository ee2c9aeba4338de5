/*
 * Builds a pick list of cars or drones from the garage config and stores the player's choice in
 * the shop progress. Show wires the two buttons and starts the List routine, which clones one
 * entry a frame and opens the pane once the list is complete. A tap on an entry goes through
 * Choose, which remembers its id; Buy then saves that id, has the event controller check its
 * state, and closes the pane. Entries that are already owned stay in the list but cannot be
 * pressed.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A pane that lists the event's cars or drones that the player does not own yet, for the event to give one.</summary>
public sealed class EventWindowInventoryCar : Component
{
    public const string IsOn = TownEvents.IsOn;
    public const string Off = TownEvents.Off;

    /// <summary>
    /// These ids are left out whatever flags their rows carry; IsOffered checks them.
    /// </summary>
    private static readonly int[] NeverOfferedCars = [0, 5, 8, 14, 15, 34];
    private static readonly int[] NeverOfferedDrones = [0, 2, 3, 4];

    [FilledByRecipe]
    public Event2021Cristmass EventController;

    /// <summary>Cloned under its own parent for every entry.</summary>
    [FilledByRecipe]
    public ItemEvent defaultItemEvent;

    [FilledByRecipe]
    public Button btnBuy;

    [FilledByRecipe]
    public Label txtBuy;

    [FilledByRecipe]
    public Label txtAllCarOrDrone;

    [FilledByRecipe]
    public Label txtHeader;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public SceneObject pane;

    [FilledByRecipe]
    public Animator animPane;

    private bool _isDrone;
    private bool _isCar;
    /// <summary>
    /// -1 stands for nothing chosen, and BuyCarsOrDrone ignores it.
    /// </summary>
    private int _currentSelectedId = -1;
    private readonly List<ItemEvent> _items = [];

    public int SelectedId => _currentSelectedId;

    public IReadOnlyList<ItemEvent> Items => _items;

    public void Show(bool isDrone, bool isCar)
    {
        Audio.Play("gui_screen_on");
        (_isDrone, _isCar) = (isDrone, isCar);
        btnBuy.Clicked.SetListener(Buy);
        btnExit.Clicked.SetListener(Exit);
        if (isDrone)
            StartRoutine(List(drones: true));
        if (isCar)
            StartRoutine(List(drones: false));
    }

    public void SetId(int id) => _currentSelectedId = id;

    public void Buy() => BuyCarsOrDrone(_currentSelectedId);

    public void BuyCarsOrDrone(int id)
    {
        if (id == -1)
            return;

        if (_isDrone)
            Progress.shop.EggsEasterEvent2023IdDroneSelected = id;
        else if (_isCar)
            Progress.shop.EggsEasterEvent2023IdCarSelected = id;
        Audio.Play("gui_button_02_sn");
        // Called after the id is stored, so the controller's check runs with the choice already in
        // the shop.
        EventController.CheckSomeVariables();
        Exit();
    }

    public void Exit() => StartRoutine(TownEvents.Closing(animPane, pane, backToMenu: false));

    /// <summary>
    /// Drones are filtered by id alone. A car must also carry none of the listed flags, so a boss
    /// car is left out even when its id is not in the array.
    /// </summary>
    private static bool IsOffered(ForListGarage row, bool drone) =>
        drone
            ? !NeverOfferedDrones.Contains(row.id)
            : !NeverOfferedCars.Contains(row.id)
                && !(row.boss || row.arena || row.carcanoid || row.events || row.incubator || row.policePedia);

    /// <summary>
    /// A car's id is its index in the saved car list; an id outside the list gives null and counts
    /// as not owned.
    /// </summary>
    private static bool IsOwned(int id, bool drone) =>
        drone ? Progress.DroneBuyed(id) : Progress.shop.Cars.ElementAtOrDefault(id) is { equipped: true };

    private IEnumerator<Wait> List(bool drones)
    {
        txtHeader.Text = Loc.Text(drones ? "SELECT A DRONE" : "SELECT A CAR");
        txtBuy.Text = Loc.Text("SELECT");
        foreach (var item in _items)
            item.Owner.Destroy();
        _items.Clear();
        // The template is switched on while it is being cloned and off again after the loop, so
        // that it does not stand among the entries itself.
        defaultItemEvent.Owner.Active = true;

        var allOwned = true;
        var config = GarageConfigV2.instance;
        foreach (var row in (drones ? config.Drons : config.Cars).Where(row => IsOffered(row, drones)))
        {
            var item = defaultItemEvent.Owner.Instantiate(defaultItemEvent.Owner.Parent).Require<ItemEvent>();
            item.ico.Sprite = row.sprite;
            item.id = row.id;
            // The variable is declared inside the loop, so each handler keeps its own entry and
            // not the last one.
            item.btn.Clicked.SetListener(() => Choose(item));
            if (IsOwned(row.id, drones))
            {
                item.btn.Interactable = false;
                item.back.Sprite = item.Closed;
            }
            else
                allOwned = false;
            _items.Add(item);
            // One entry a frame spreads the cloning out; twenty entries take twenty frames before
            // the pane opens.
            yield return Wait.Frame;
        }

        txtAllCarOrDrone.Text = Loc.Text(
            drones ? "YOU ALREADY HAVE ALL THESE DRONES" : "YOU ALREADY HAVE ALL THESE CARS"
        );
        // With no unowned entry there is nothing to select, so the message replaces the button. A
        // list with no rows at all counts as all owned too.
        btnBuy.Owner.Active = !allOwned;
        txtAllCarOrDrone.Owner.Active = allOwned;
        defaultItemEvent.Owner.Active = false;
        if (!pane.Active)
            pane.Active = true;
        animPane.SetBool(IsOn, true);
    }

    private void Choose(ItemEvent chosen)
    {
        _currentSelectedId = chosen.id;
        // Owned entries are skipped here so that they keep their closed picture.
        foreach (var item in _items.Where(item => item.btn.Interactable))
            item.back.Sprite = item.UnSelected;
        chosen.back.Sprite = chosen.Selected;
    }
}
