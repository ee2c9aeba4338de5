/*
 * Fills one panel with the key figures of a save, so that CloudSaveWrapper can show the device's
 * and the cloud's side by side.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class CloudSaveWrapper
{
    /// <summary>A save summed up, so that the player can tell two apart.</summary>
    public sealed class CloudProgress
    {
        private const int UpperLevels = 6 * Utilities.LevelsPerPack;

        [FilledByRecipe]
        public Slider _slProgress;

        [FilledByRecipe]
        public Label _txtRuby;

        [FilledByRecipe]
        public Label _txtBadge;

        [FilledByRecipe]
        public Label _txtScull;

        [FilledByRecipe]
        public Label _txtSpaceBadge;

        [FilledByRecipe]
        public Label _txtCars;

        public void Show(GameCenterWrapper.CloudProgress save)
        {
            var levels = save.levels;
            // The cast comes before the division, which would otherwise drop the fraction: half of
            // UpperLevels gives 0.5.
            _slProgress.Share =
                (float)Utilities.LevelNumberGlobal(levels.Max_Active_Level, levels.Max_Active_Pack) / UpperLevels;
            _txtRuby.Text = $"{save.shop.currency}";
            _txtBadge.Text = Badges(levels._pack);
            _txtScull.Text = Badges(levels._packUnderground);
            _txtSpaceBadge.Text = Badges(levels._packSpaceWorld);
            // The total is the save's own roster length, so an older save may show a smaller one.
            _txtCars.Text = $"{save.shop.Cars.Count(car => car.equipped)}/{save.shop.Cars.Length}";
        }

        /// <summary>
        /// A missing world entry, level list or level counts as zero, so sparse saves can be shown
        /// too.
        /// </summary>
        private static string Badges(Progress.PackInfo?[] world) =>
            $"{world.SelectMany(pack => pack?._level ?? []).Sum(level => level?.ticket ?? 0)}";
    }
}
