using System.Xml;
using System.Xml.Linq;

namespace Wreckmunch.Gameplay;

/// <summary>One record of the save, kept as XML under a preference key of its own.</summary>
public abstract class SaveSection(string name, Type recordType)
{
    public string Name => name;

    public Type RecordType => recordType;

    // Spelled out rather than taken from the type's full name, which would tie saves to our namespace.
    public string Key { get; } = $"{recordType.DeclaringType?.Name}+{recordType.Name}+{name}";

    /// <summary>
    /// Reads the stored record. A damaged one is taken from the backup when that copy reads; one that is missing, or damaged
    /// in both, leaves the defaults.
    /// </summary>
    public abstract void Load();

    public abstract void Save();

    public abstract void Clear();

    /// <summary>Writes and reads a fresh record, which touches neither this one nor the store.</summary>
    public abstract void Rehearse();
}

/// <inheritdoc/>
public sealed class SaveSection<TRecord>(string name) : SaveSection(name, typeof(TRecord))
    where TRecord : class, new()
{
    // Fields of a save from a newer version, which this one keeps as they came.
    private XElement[] unknown = [];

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
        if (XML.SerializeUnlessSame(Record, Preferences.GetString(Key), unknown) is { } text)
            Preferences.SetString(Key, text);
    }

    public override void Load()
    {
        if (Preferences.Read(Key, Parse) is var (record, fields))
            (Record, unknown) = (record, fields);
    }

    public override void Clear() => (Record, unknown) = (new(), []);

    public override void Rehearse() => XML.Deserialize<TRecord>(XML.Serialize(new TRecord()));

    private static Tuple<TRecord, XElement[]>? Parse(string text)
    {
        try
        {
            return new(XML.Deserialize<TRecord>(text, out var fields) ?? new(), fields);
        }
        catch (Exception fault) when (fault is InvalidOperationException or XmlException)
        {
            return null;
        }
    }
}
