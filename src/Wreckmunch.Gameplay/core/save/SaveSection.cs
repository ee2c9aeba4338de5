using System.Xml;

namespace Wreckmunch.Gameplay;

/// <summary>One record of the save, kept as XML under a preference key of its own.</summary>
public abstract class SaveSection(string name, Type recordType)
{
    public string Name => name;

    public Type RecordType => recordType;

    // Spelled out rather than taken from the type's full name, which would tie saves to our namespace.
    public string Key { get; } = $"{recordType.DeclaringType?.Name}+{recordType.Name}+{name}";

    /// <summary>Reads the stored record. One that is missing or damaged leaves the defaults.</summary>
    public void Load()
    {
        if (!Preferences.Has(Key))
            return;

        try
        {
            Read(Preferences.GetString(Key));
        }
        catch (Exception fault) when (fault is InvalidOperationException or XmlException)
        {
            Preferences.KeepDamagedCopy();
        }
    }

    public abstract void Save();

    public abstract void Clear();

    /// <summary>Writes and reads a fresh record, which touches neither this one nor the store.</summary>
    public abstract void Rehearse();

    protected abstract void Read(string text);
}

/// <inheritdoc/>
public sealed class SaveSection<TRecord>(string name) : SaveSection(name, typeof(TRecord))
    where TRecord : class, new()
{
    public TRecord Record { get; private set; } = new();

    /// <summary>Replaces the record and saves it.</summary>
    public void Store(TRecord record)
    {
        Record = record;
        Save();
    }

    // Most saves find most sections as they were, and the largest is a third of a megabyte.
    public override void Save()
    {
        if (XML.SerializeUnlessSame(Record, Preferences.GetString(Key)) is { } text)
            Preferences.SetString(Key, text);
    }

    public override void Clear() => Record = new();

    public override void Rehearse() => XML.Deserialize<TRecord>(XML.Serialize(new TRecord()));

    protected override void Read(string text) => Record = XML.Deserialize<TRecord>(text) ?? new();
}
