namespace Wreckmunch.Gameplay;

/// <summary>Arrays of saved records in which every slot is filled.</summary>
public static class Records
{
    public static T[] Fresh<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    /// <summary>Lengthens an array with fresh records. One that is long enough stays as it is.</summary>
    public static void Grow<T>(ref T[] records, int length)
        where T : new()
    {
        if (records.Length < length)
            records = [.. records, .. Fresh<T>(length - records.Length)];
    }
}
