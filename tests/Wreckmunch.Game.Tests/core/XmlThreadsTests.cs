using System.Reflection;
using System.Xml.Serialization;

namespace Wreckmunch.Tests;

public sealed class XmlThreadsTests
{
    /// <summary>
    /// The native program's serializers work by reflection, as these are made to here; records written and read on
    /// several threads at once, as the save's warm-up and the first scene's save do, all come out whole.
    /// </summary>
    [Fact]
    public void RecordsWrittenAndReadOnSeveralThreadsAtOnceComeOutWhole()
    {
        var mode = typeof(XmlSerializer).GetProperty("Mode", BindingFlags.NonPublic | BindingFlags.Static);
        Assert.NotNull(mode);
        var before = mode.GetValue(null);
        mode.SetValue(null, Enum.Parse(mode.PropertyType, "ReflectionOnly"));
        try
        {
            Type[] records =
            [
                .. typeof(Progress)
                    .GetNestedTypes()
                    .Where(type => type.IsClass && type.GetConstructor(Type.EmptyTypes) != null),
            ];
            Assert.True(records.Length > 5);
            var texts = new string?[records.Length * 8];
            Parallel.For(
                0,
                texts.Length,
                new ParallelOptions { MaxDegreeOfParallelism = 8 },
                index => texts[index] = TextOf(records[index % records.Length])
            );
            // A record whose new text tells the time is left out: it differs from one writing to the next.
            var alone = records.Select(TextOf).ToArray();
            var steady = records
                .Select((type, index) => alone[index] != null && TextOf(type) == alone[index])
                .ToArray();
            Assert.True(steady.Count(isSteady => isSteady) > 5);
            Assert.All(
                texts.Index().Where(text => steady[text.Index % records.Length]),
                text => Assert.Equal(alone[text.Index % records.Length], text.Item)
            );
        }
        finally
        {
            mode.SetValue(null, before);
        }
    }

    /// <summary>A new record's text, or null where its type cannot be written so at all.</summary>
    private static string? TextOf(Type type)
    {
        try
        {
            return XML.Serialize(Activator.CreateInstance(type), type);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
