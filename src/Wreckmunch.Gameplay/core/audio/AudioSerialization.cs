using System.Xml.Linq;

namespace Wreckmunch.Gameplay;

/// <summary>The audio list and its XML form. It is read inside the frame of the first click, too soon to build a serializer.</summary>
public sealed class AudioSerialization
{
    public const string ResourcePath = "audio";

    public List<AudioFile> files = [];

    public static AudioSerialization Deserialize(string text) =>
        new()
        {
            files =
            [
                .. XElement
                    .Parse(text)
                    .Descendants(nameof(AudioFile))
                    .Select(entry => new AudioFile(
                        (string?)entry.Element(nameof(AudioFile.fileName)) ?? "",
                        (string?)entry.Element(nameof(AudioFile.fullPath)) ?? ""
                    )),
            ],
        };

    public string Serialize()
    {
        var entries = files.Select(file => new XElement(
            nameof(AudioFile),
            new XElement(nameof(file.fileName), file.fileName),
            new XElement(nameof(file.fullPath), file.fullPath)
        ));
        return new XElement(nameof(AudioSerialization), new XElement(nameof(files), entries)).ToString();
    }
}
