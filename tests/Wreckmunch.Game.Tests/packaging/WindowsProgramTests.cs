/*
 * Publishes the Windows program with a freshly drawn icon and parses the resulting bytes directly,
 * so the check needs no Windows. PortableExecutable reads the headers and section table once in
 * its constructor, then walks the resource tree on request. Addresses in the file are those of the
 * loaded image, so Offset turns them into file positions before anything is read there.
 */
using System.Buffers.Binary;
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

/// <summary>The Windows program that the package holds, built as ./package.sh builds it and read as Windows reads it.</summary>
public sealed class WindowsProgramTests
{
    private const ushort GraphicalSubsystem = 2;
    private const int IconGroupResource = 14,
        VersionResource = 16;
    private const uint FixedVersionSignature = 0xFEEF04BD;

    [Fact]
    [LongRunning(Seconds = 90)]
    public void TheProgramIsAWindowProgramWithTheGamesIconAndVersion()
    {
        var program = PublishForWindows();
        var file = new PortableExecutable(File.ReadAllBytes(program));

        Assert.Equal(GraphicalSubsystem, file.Subsystem);
        Assert.Contains(IconGroupResource, file.ResourceTypes);
        var version = typeof(AppIcon).Assembly.GetName().Version!;
        Assert.Equal(version, file.FixedFileVersion());
    }

    [Fact]
    public void TheIconHoldsEverySizeThatWindowsShows() =>
        Sandbox.Run(() =>
        {
            var icon = AppIcon.WindowsIcon();
            var count = BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(4));
            // An icon file has a 6-byte header, with the image count at byte 4, then 16-byte
            // entries that each begin with the width. One byte cannot hold 256, so the format
            // writes it as 0. The comparison below also fixes the order of the entries.
            var sides = Enumerable
                .Range(0, count)
                .Select(entry => icon[6 + 16 * entry] is 0 ? 256 : icon[6 + 16 * entry]);

            Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
        });

    private static string PublishForWindows()
    {
        var root = Repository.Root;
        var work = Directory.CreateTempSubdirectory("windows-program-").FullName;
        var iconFile = Path.Combine(work, "icon.ico");
        // The icon must be on disk before the publish starts, since the build is given its path.
        Sandbox.Run(() => File.WriteAllBytes(iconFile, AppIcon.WindowsIcon()));
        var output = Path.Combine(work, "out");
        var (exitCode, log) = Repository.Run(
            "dotnet",
            "publish",
            Path.Combine(root, "src", "Wreckmunch.Desktop"),
            "--configuration",
            "Release",
            "--runtime",
            "win-x64",
            "--self-contained",
            "-p:RestoreLockedMode=true",
            "-p:PublishReadyToRun=false",
            $"-p:GameIcon={iconFile}",
            // Beside the tests' own build, not over it.
            $"-p:ArtifactsPath={Path.Combine(work, "artifacts")}",
            "--output",
            output
        );
        Assert.True(exitCode == 0, log);
        return Path.Combine(output, "WreckMunch3.exe");
    }

    /// <summary>The few fields of a 64-bit Windows program that say how it starts and what it shows.</summary>
    private sealed class PortableExecutable
    {
        private readonly byte[] bytes;
        private readonly (uint Address, uint Size, uint Offset)[] sections;
        private readonly uint resources;

        public PortableExecutable(byte[] bytes)
        {
            this.bytes = bytes;
            // The 32-bit value at 0x3C says where the PE signature begins; the headers after it
            // are read relative to that point.
            var header = Int(0x3C);
            Assert.Equal("PE\0\0"u8.ToArray(), bytes[header..(header + 4)]);
            var sectionCount = Short(header + 6);
            var optionalLength = Short(header + 20);
            // The 4-byte signature and the 20-byte file header come before the optional header.
            var optional = header + 24;
            // 0x20B marks the 64-bit form. The 32-bit form places its data directories elsewhere,
            // so the offset 112 below would be wrong for it.
            Assert.Equal(0x20B, Short(optional));
            Subsystem = (ushort)Short(optional + 68);
            // Data directories start at 112 and take 8 bytes each; the resource table is number 2,
            // so its address is at 112 + 16 = 128.
            resources = (uint)Int(optional + 112 + 2 * 8);
            var table = optional + optionalLength;
            sections = Enumerable
                .Range(0, sectionCount)
                .Select(i => table + 40 * i)
                .Select(at => ((uint)Int(at + 12), (uint)Int(at + 8), (uint)Int(at + 20)))
                .ToArray();
        }

        public ushort Subsystem { get; }

        public IEnumerable<int> ResourceTypes => Entries(Offset(resources)).Select(entry => entry.Id);

        public Version FixedFileVersion()
        {
            // The tree has three levels: type, name, language. The first name and the first
            // language are taken, and the language entry leads to a record of the data's address
            // and length.
            var type = Entries(Offset(resources)).Single(entry => entry.Id == VersionResource);
            var name = Entries(Directory(type.Target)).First();
            var language = Entries(Directory(name.Target)).First();
            // Unlike the offsets inside the tree, this address is relative to the loaded image, so
            // it goes through Offset and not just Directory.
            var data = Offset((uint)Int(Directory(language.Target)));
            var length = Int(Directory(language.Target) + 4);
            // The fixed part follows a header of text, so its signature is searched for in 4-byte
            // steps. Stopping 16 bytes short keeps the reads at 8 and 12 inside the data.
            for (var at = data; at < data + length - 16; at += 4)
                if ((uint)Int(at) == FixedVersionSignature)
                {
                    int high = Int(at + 8),
                        low = Int(at + 12);
                    return new(high >> 16, high & 0xFFFF, low >> 16, low & 0xFFFF);
                }
            throw new InvalidDataException("The version resource has no fixed part.");
        }

        /// <summary>
        /// The top bit only marks an entry that leads to another directory, so it is cleared:
        /// 0x80000018 means 0x18 bytes from the start of the resources.
        /// </summary>
        private int Directory(uint target) => Offset(resources) + (int)(target & 0x7FFFFFFF);

        private IEnumerable<(int Id, uint Target)> Entries(int directory)
        {
            // Named entries and numbered ones are counted separately but stored in one run of
            // 8-byte entries after the 16-byte header.
            var count = Short(directory + 12) + Short(directory + 14);
            for (var i = 0; i < count; i++)
                yield return (Int(directory + 16 + 8 * i), (uint)Int(directory + 20 + 8 * i));
        }

        private int Offset(uint address)
        {
            // Single throws when no section, or more than one, holds the address. For a section at
            // 0x3000 stored at 0x1800, address 0x3010 gives 0x1810.
            var section = sections.Single(s => address >= s.Address && address < s.Address + s.Size);
            return (int)(address - section.Address + section.Offset);
        }

        private int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));

        private int Short(int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
    }
}
