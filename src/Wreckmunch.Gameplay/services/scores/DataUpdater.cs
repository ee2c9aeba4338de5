namespace Wreckmunch.Gameplay;

/// <summary>Compares the level packs kept in the data folder with those on the old pack server.</summary>
public sealed class DataUpdater : Component
{
    // Only the date of a pack is read, but the server sends it whole.
    private const int MaxPackBytes = 256 * 1024;

    private static readonly string[] PackFiles = ["Pack1.bytes", "Pack2.bytes"];

    [FilledByRecipe]
    public Label label;

    public bool hasData() => PackFiles.All(file => Device.DataFileWritten(file) is not null);

    /// <summary>Answers whether the server has a newer pack. A pack that cannot be fetched is skipped.</summary>
    public IEnumerator<Wait> isOldData(Action<bool> answer)
    {
        foreach (var file in Device.IsOnline ? PackFiles : [])
        {
            var request = Request.Get($"{Platform.Settings.PackHost}/xml/{file}", MaxPackBytes);
            yield return request;
            if (!request.Failed && request.LastModified > (Device.DataFileWritten(file) ?? DateTime.MinValue))
            {
                answer(true);
                yield break;
            }
        }

        answer(false);
    }

    public void DownloadCallback(SceneObject go)
    {
        go.Destroy();
        label.Owner.Parent.OrNull()?.Active = false;
    }

    protected override void OnStart()
    {
        if (!Device.IsOnline)
            label.Text = Loc.Text("NO INTERNET");
    }
}
