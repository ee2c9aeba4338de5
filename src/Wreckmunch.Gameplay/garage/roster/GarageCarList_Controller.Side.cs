/*
 * Holds one corner's widgets, its chosen car and the model used in the fight. Show replaces the
 * car and its stats together and redraws the corner, but it knows nothing of the other corner, so
 * the controller's SetInfoPanel calls it and then redoes the comparison. LoadModel, SetBattle,
 * Bite and RemoveModel are called in that order by the fight scene.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class GarageCarList_Controller
{
    /// <summary>One of the two corners of the comparison, and the car that is chosen for it.</summary>
    public sealed class Side
    {
        /// <summary>By car id.</summary>
        public List<SceneObject> Icos = [];

        [FilledByRecipe]
        public Label carName;
        public List<SceneObject> Stars = [];

        [FilledByRecipe]
        public Button GOTO_but;

        [FilledByRecipe]
        public Animator GOTO_anim;

        /// <summary>In the order of <see cref="CarStat"/>.</summary>
        public List<Label> StatTexts = [];

        [FilledByRecipe]
        public Label FightPercentText;

        [FilledByRecipe]
        public Animator StatArrowOk;

        [FilledByRecipe]
        public Animator animIco;

        [FilledByRecipe]
        public Animator animCarInPane;

        [FilledByRecipe]
        public SceneObject trnPaneToLoadCar;

        /// <summary>
        /// At most one model per corner, owned here from LoadModel until RemoveModel destroys it.
        /// </summary>
        private SceneObject? model;

        public int? CarId { get; private set; }

        /// <summary>The car's stats, in the order of <see cref="CarStat"/>; empty without a car.</summary>
        public int[] Values { get; private set; } = [];

        public void Show(int? carId, int[] values)
        {
            (CarId, Values) = (carId, values);
            // No icon has the index -1, so an empty corner shows none.
            Icos.ShowOnly(carId ?? -1);
            // Ids count from 0 and names from 1, so car 4 asks for name 5. Null plus one stays
            // null and becomes 0, for which GetCarName gives an empty text.
            carName.Text = GetCarName(carId + 1 ?? 0);
            GOTO_anim.SetBool(IsOn, carId is not null);
            var levels = carId is { } id ? CarUpgrades.Stats.Sum(stat => Progress.shop.Cars[id].Level(stat)) : 0;
            // Whole stars only: upgrade levels that add up to 7 give one star, and 8 give two.
            Stars.ShowFirst(levels / LevelsPerStar);
            foreach (var (index, text) in StatTexts.Index())
                text.Text = index < values.Length ? $"{values[index]}" : "";
        }

        public void LoadModel(int carId)
        {
            RemoveModel();
            model = GarageConfigV2.instance.Cars[carId].PlaceModel(trnPaneToLoadCar);
        }

        public void RemoveModel()
        {
            model.OrNull()?.Destroy();
            model = null;
        }

        /// <summary>
        /// Does nothing when there is no model or it carries no car controller.
        /// </summary>
        public void Bite() => model.OrNull()?.GetInChildren<Car2DController>().OrNull()?.animWeapon.Damage();

        public void SetBattle(bool isFighting)
        {
            animCarInPane.SetBool(IsBattle, isFighting);
            animIco.SetBool(IsBattle, isFighting);
        }
    }
}
