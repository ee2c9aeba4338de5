namespace Wreckmunch.Engine.Tests;

public sealed class SoundStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wreckmunch-sounds-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// What is kept reads back as it was, from any place; a place given back is taken by the next sound that fits it,
    /// the rest of it by a smaller one still, and one that fits no such place goes at the end, so that songs made
    /// again and again do not grow the file.
    /// </summary>
    [Fact]
    public void KeptBytesReadBackAndAPlaceGivenBackIsTakenByTheNextThatFits()
    {
        using var store = new SoundStore(() => folder);
        byte[] first = Bytes(1000, 1),
            second = Bytes(300, 2);
        var (at, next) = (store.Keep(first)!.Value, store.Keep(second)!.Value);

        store.Free(at, first.Length);
        var (smaller, rest, larger) = (store.Keep(Bytes(600, 3)), store.Keep(Bytes(400, 4)), store.Keep(Bytes(700, 5)));

        Assert.Equal((at, at + 600, 1300L, 2000L), (smaller, rest, larger, store.Length));
        Assert.Equal(second, Read(store, next, second.Length));
        Assert.Equal(Bytes(400, 4), Read(store, at + 600, 400));
        Assert.Equal(Bytes(700, 5), Read(store, 1300, 700));
        if (!OperatingSystem.IsWindows())
            Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void WhereNoFileCanBeMadeNothingIsKept()
    {
        var notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");
        using var store = new SoundStore(() => notAFolder);

        Assert.Null(store.Keep(Bytes(10, 1)));
        Assert.Null(store.Keep(Bytes(10, 2)));
    }

    private static byte[] Bytes(int count, int seed)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static byte[] Read(SoundStore store, long start, int count)
    {
        var bytes = new byte[count];
        store.Read(start, bytes);
        return bytes;
    }
}
