/*
 * Holds the fuel tank's state as plain data; a new tank starts infinite with energy 0.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>The fuel tank.</summary>
    public sealed class GameEnergy
    {
        public int addToMax;
        public int energy;
        public string lastAddedDate = "";
        public bool isInfinite = true;
    }
}
