/*
 * Fills the screen with the sheet of one bomb, gadget or drone. Bombs, Gadgets and Drone each pass
 * Open their own list and the item's text keys; Open hides all the sheets, then fills and shows
 * the one whose id matches. Opening and closing set the same animator flag, which IsOpen reads
 * back.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The whole-screen blueprint of a bomb, a gadget or a drone.</summary>
public sealed class Garage_v2_Full_Blueprints : Component
{
    public const string IsShown = "blueprint_isON";

    [FilledByRecipe]
    public Animator animControlls;

    [FilledByRecipe]
    public Button btnExit;
    public List<Blueprints> listBombs = [];
    public List<Blueprints> listGadgets = [];
    public List<Blueprints> listDrone = [];

    public bool IsOpen => animControlls.GetBool(IsShown);

    private static GarageConfigV2 Config => GarageConfigV2.instance;

    /// <summary>
    /// An unknown bomb gives null keys, which Open turns into empty ones. Gadgets and drones are
    /// indexed directly, so their ids must be in range.
    /// </summary>
    public void Bombs(int _id) => Open(listBombs, _id, Config.Bomb(_id)?.name, Config.Bomb(_id)?.description);

    public void Gadgets(int _id) => Open(listGadgets, _id, Config.Gadjets[_id].name, Config.Gadjets[_id].description);

    public void Drone(int _id) =>
        Open(listDrone, _id, Config.Drons[_id].carDronName, Config.Drons[_id].carDroneDescription);

    /// <summary>
    /// Changes only the animator flag; the sheet itself stays active until the next Open hides it.
    /// </summary>
    public void exit() => animControlls.SetBool(IsShown, false);

    protected override void OnEnable() => btnExit.Clicked.SetListener(exit);

    private void OffAllList() =>
        listBombs.Concat(listGadgets).Concat(listDrone).Select(page => page.obj).SetActive(false);

    private void Open(List<Blueprints> pages, int id, string? nameKey, string? descriptionKey)
    {
        OffAllList();
        Owner.Active = true;
        animControlls.SetBool(IsShown, true);
        // The id is compared with each sheet's own, so the order of the list does not matter.
        foreach (var page in pages.Where(page => page.id == id))
        {
            page.txtName.Text = Loc.Text(nameKey ?? "");
            page.txtDiscription.Text = Loc.Text(descriptionKey ?? "");
            page.obj.Active = true;
        }
    }

    /// <summary>One item's sheet.</summary>
    public sealed class Blueprints
    {
        public int id;

        [FilledByRecipe]
        public SceneObject obj;

        [FilledByRecipe]
        public Label txtName;

        [FilledByRecipe]
        public Label txtDiscription;
    }
}
