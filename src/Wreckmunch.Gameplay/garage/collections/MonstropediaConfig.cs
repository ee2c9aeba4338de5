namespace Wreckmunch.Gameplay;

/// <summary>The monsters of the encyclopedia, and what each pays.</summary>
public sealed class MonstropediaConfig : Asset
{
    public const string AssetName = "MonstropediaConf";

    public @price Price = new();

    public static MonstropediaConfig instance => field ??= Resources.Load<MonstropediaConfig>(AssetName) ?? new();

    public sealed class @price
    {
        /// <summary>By entry number, less one.</summary>
        public List<Cars> Infos = [];
    }

    public sealed class Cars
    {
        /// <summary>A text key.</summary>
        public string CarName = "";
        public int Reward;

        /// <summary>The seconds of rest after a reward.</summary>
        public float timerRefresh;
    }
}
