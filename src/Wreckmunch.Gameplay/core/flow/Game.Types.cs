namespace Wreckmunch.Gameplay;

public sealed partial class Game
{
    /// <summary>Which screen has the player's attention.</summary>
    public enum gameState
    {
        None,
        Preloader,
        Menu,
        Comics,
        Levels,
        Shop,
        ToDoList,
        PausedRace,
        PreRace,
        Race,
        Finish,
        FinishLose,

        /// <summary>Never current: as an argument it means the state before this one.</summary>
        PrevState,
        Tutorial,
        Fortune,
        OpenWindow,
        Monstropedia,
        Revive,
        VideoCrossPromo,
        Minigame,
        CarCanoid,
        CloudSave,
    }

    /// <summary>What the loading overlay announces.</summary>
    public enum PreloaderState
    {
        GarageAndMaps,
        ArenaNew,
        Monstro,
        Levels,
        SpecialMisions,
        BossMission,
        Tutorial,
        Valentine,
        Ester,
        UnderWorld1,
        Carcanoid,
        SpaceWorld1,
    }

    /// <summary>A popup that the back key closes.</summary>
    public sealed record InnerState(string inner_id, Action? onClose);

    /// <summary>One entry of the remote offer list.</summary>
    public sealed class SpesialOffers
    {
        public int id;

        /// <summary>Its place in the rotation, or -1.</summary>
        public int idShow;

        /// <summary>The discount in percent.</summary>
        public int sale;

        // Switches: show the timer, show the label, sell the seasonal variant.
        public int time;
        public int lable;
        public int seasonSale;
    }
}
