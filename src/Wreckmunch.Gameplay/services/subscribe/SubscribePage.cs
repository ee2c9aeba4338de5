namespace Wreckmunch.Gameplay;

/// <summary>One row of the subscribe window: a page of ours, and the rubies for following it.</summary>
public sealed class SubscribePage
{
    public Network network;

    /// <summary>What is shown of the page: it goes away while the settings give no address that can be opened.</summary>
    [FilledByRecipe]
    public SceneObject card;

    [FilledByRecipe]
    public Button button;

    [FilledByRecipe]
    public SceneObject check;

    [FilledByRecipe]
    public Label prizeText;
    public int prize;

    public enum Network
    {
        YouTube,
        FaceBook,
        Instagram,
    }

    /// <summary>The networks that the settings give an address for that can be opened.</summary>
    public static IEnumerable<Network> Linked =>
        Enum.GetValues<Network>().Where(static network => Links.CanOpen(AddressOf(network)));

    public bool IsLinked => Links.CanOpen(Address);

    public ref bool IsFollowed =>
        ref Slot.At(
            (int)network,
            ref Progress.settings.SubsYouTube,
            ref Progress.settings.SubsFaceBook,
            ref Progress.settings.SubsInstagram
        );

    public string AnalyticsLabel => network.ToString().ToLowerInvariant();

    public string Address => AddressOf(network);

    private static string AddressOf(Network network) =>
        network switch
        {
            Network.YouTube => Platform.Settings.VideoChannel,
            Network.FaceBook => Platform.Settings.FacebookPage,
            _ => Platform.Settings.InstagramPage,
        };
}
