namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>One pack of levels.</summary>
    public sealed class PackInfo
    {
        public bool isOpen;
        public bool packAnimed;

        /// <summary>By level number, so slot 0 is unused.</summary>
        public LevelInfo[] _level = Records.Fresh<LevelInfo>(50);

        /// <summary>This pack's record of the active level.</summary>
        public LevelInfo Level() => Level(levels.active_level);

        public LevelInfo Level(int i) => _level[i] ??= new();

        /// <summary>One level: whether it is open and won, and the badges earned in it.</summary>
        public sealed class LevelInfo
        {
            public bool isOpen;
            public bool rewarded;
            public bool firstPass;
            public bool isWinUniqueAnalitycs;
            public bool lgChainDropped;
            public string tickets = "";
            public int ticket;
            public int oldticket;
        }
    }
}
